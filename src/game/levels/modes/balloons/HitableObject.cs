namespace Velotta.Game.Levels;

/// <summary>Something that the ball can touch in the air. Its trigger carries <see cref="Tag"/>.</summary>
public abstract class HitableObject : Component
{
    public const string Tag = "Hitable";

    /// <summary>The one on an object or the nearest above it.</summary>
    public static HitableObject? Around(SceneObject? node) =>
        node is null ? null : node.Get<HitableObject>() ?? Around(node.Parent);

    public abstract void OnHit();
}
