namespace Velotta.Game.Match;

/// <summary>Tumbles its object about its own x axis.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public int rotateSpeed { get; init; } = 20;

    protected override void OnUpdate() => Owner.Rotate(Vector3.UnitX * (Time.Delta * rotateSpeed));
}
