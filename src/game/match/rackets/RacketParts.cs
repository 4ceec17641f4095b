namespace Velotta.Game.Match;

/// <summary>The markers and objects of the scene that one racket of a match works with.</summary>
public sealed record RacketParts
{
    /// <summary>PLAYER at the near end, AI at the far end, whoever holds it.</summary>
    public required Player Player { get; init; }

    public required MainCamera Camera { get; init; }
    public required DragDetector DragDetector { get; init; }
    public required BoxCollider Box { get; init; }
    public required RacketHolder Holder { get; init; }
    public required Court Court { get; init; }

    /// <summary>Where rally strokes aim by default.</summary>
    public required SceneObject BallTarget { get; init; }

    /// <summary>Where serves bounce first.</summary>
    public required SceneObject ServiceTarget { get; init; }
}
