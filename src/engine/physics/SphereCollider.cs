namespace Velotta.Engine.Physics;

/// <summary>The shape of a <see cref="BallBody"/>. While it is disabled the ball touches nothing.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>In world units, whatever the object's scale.</summary>
    public required float Radius { get; init; }
}
