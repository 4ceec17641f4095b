namespace Velotta.Game.Match;

/// <summary>Lays a flat shadow on whatever is straight below its object.</summary>
public sealed class ShadowProjector : Component
{
    private const float Range = 20;
    private const float Lift = 0.01f;

    public required SceneObject shadowQuad { get; init; }

    /// <summary>The layers that take the shadow.</summary>
    public required LayerMask ignoreLayers { get; init; }

    // Once a frame rather than once a physics step, or the shadow would stutter under a ball in slow motion.
    protected override void OnLateUpdate()
    {
        var down = new Ray(Owner.DrawnPosition, -Vector3.UnitY);
        shadowQuad.Active = World.Current.Physics.Raycast(down, Range, ignoreLayers, out var hit);
        shadowQuad.Position = hit.Point + Vector3.UnitY * Lift;
    }

    protected override void OnDisable() => shadowQuad.Hide();
}
