namespace Velotta.Engine.Physics;

/// <param name="Other">What was hit.</param>
/// <param name="Point">The point of contact, on the surface.</param>
/// <param name="Normal">Points from the surface to the ball.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal)
{
    public string Tag => Other.Tag;
}
