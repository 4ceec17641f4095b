namespace Velotta.Game.Menus;

/// <summary>Keeps its object turning about the screen axis.</summary>
public sealed class ImageRotator : Component
{
    /// <summary>Degrees per second.</summary>
    public required int speed { get; init; }

    protected override void OnUpdate() => Owner.Rotate(new Vector3(0, 0, Time.Delta * speed));
}
