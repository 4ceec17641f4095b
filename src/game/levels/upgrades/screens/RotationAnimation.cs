/*
 * Adds axis times speed times frame time to its owner's Euler angles, so the pace does not depend
 * on the frame rate.
 */
namespace Velotta.Game.Levels;

/// <summary>Turns its object steadily.</summary>
public sealed class RotationAnimation : Component
{
    public required Vector3 normalizeRotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public required float speed { get; init; }

    protected override void OnUpdate() => Owner.LocalEuler += normalizeRotation * speed * Time.Delta;
}
