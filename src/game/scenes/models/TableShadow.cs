namespace Velotta.Game.Scenery;

/// <summary>Lays a soft shadow on the table below its object, which fades as the object rises or leaves the table.</summary>
internal sealed class TableShadow(Vector2 size) : Component
{
    private const float Darkness = 0.4f;
    private const float HighestCaster = 3;

    private readonly Material material = new()
    {
        Shader = Shader.UnlitTransparent,
        Texture = EffectTextures.Blot,
        Color = Color.Clear,
        Order = -1,
    };
    private SceneObject shadow = null!;

    protected override void OnCreate() => shadow = Owner.AddChild(MeshRenderer.Create("Shadow", Mesh.Tile, material));

    protected override void OnLateUpdate()
    {
        var place = Owner.Position;
        float inside = MathF.Min(TableModel.HalfWidth - MathF.Abs(place.X), TableModel.HalfLength - MathF.Abs(place.Z));
        float height = place.Y - TableModel.Height;
        float strength =
            height < 0 ? 0 : Noise.Step(0.2f, size.X * 0.7f, inside) * Noise.Step(HighestCaster, 0, height);
        shadow.Active = strength > 0 && Stage.Around(Owner) is null;
        if (!shadow.Active)
            return;

        material.Color = Color.Black.WithAlpha(Darkness * strength);
        shadow.Position = place.WithY(TableModel.Height + 0.006f);
        shadow.Rotation = Quaternion.Identity;
        shadow.LocalScale = new Vector3(size.X, 1, size.Y);
    }
}
