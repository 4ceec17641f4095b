namespace Velotta.Engine.Physics;

/// <summary>A shape that takes part in physics while it is enabled and its object is live.</summary>
public abstract class Collider : Component
{
    public string Tag => Owner.Tag;
}
