namespace Velotta.Game.Match;

/// <summary>Turns its object by the wall clock, so also while play is frozen.</summary>
public sealed class RotatorMainMenu : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 10;

    public Vector3 normalizeRotationVector
    {
        get;
        init => field = value.Length() > 1 ? value.Normalized : value;
    } = Vector3.UnitY;

    protected override void OnUpdate() => Owner.Rotate(normalizeRotationVector * (speed * Time.RealDelta));
}
