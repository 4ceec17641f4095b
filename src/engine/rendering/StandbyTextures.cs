namespace Velotta.Engine.Rendering;

/// <summary>
/// While it runs, the textures of every visual below its object are kept on the graphics card, hidden or not. An effect
/// that first shows at a stroke then neither paints nor uploads its picture in the middle of the rally.
/// </summary>
/// <param name="switchedTo">Textures that the visuals take on in play, such as a trail's for a hard stroke.</param>
public sealed class StandbyTextures(params Texture[] switchedTo) : Component
{
    private readonly Texture[] switchedTo = switchedTo;
    private readonly List<Texture> textures = [];

    /// <summary>
    /// Keeps the textures below this object, and those that its own keepers keep, instead of those below the owner: for
    /// a screen that comes just before the objects show, so that they are uploaded behind it and not in their first frame.
    /// </summary>
    public Func<SceneObject>? Of { get; init; }

    protected internal override void OnEnable()
    {
        var root = Of?.Invoke() ?? Owner;
        foreach (var keeper in root.FindAll<StandbyTextures>().Append(this).Distinct())
        {
            foreach (var texture in keeper.switchedTo)
                Keep(texture);
        }
        foreach (var visual in root.FindAll<Visual>())
        {
            Keep(visual.Material.Texture);
            foreach (var part in (visual as MeshRenderer)?.Mesh.Parts ?? [])
                Keep(part.Material?.Texture);
        }
        World.Current.Graphics.Standby.AddRange(textures);
    }

    protected internal override void OnDisable()
    {
        foreach (var texture in textures)
            World.Current.Graphics.Standby.Remove(texture);
        textures.Clear();
    }

    private void Keep(Texture? texture)
    {
        if (texture is not null && !textures.Contains(texture))
            textures.Add(texture);
    }
}
