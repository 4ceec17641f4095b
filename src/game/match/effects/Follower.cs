namespace Velotta.Game.Match;

/// <summary>Keeps its object where another one is.</summary>
public sealed class Follower(SceneObject source) : Component
{
    protected override void OnUpdate() => Owner.Position = source.Position;
}
