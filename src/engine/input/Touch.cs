namespace Velotta.Engine.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger in this frame, in screen pixels. The left mouse button is a finger too.</summary>
public sealed class Touch(long id, Vector2 position)
{
    public long Id { get; } = id;
    public Vector2 StartPosition { get; } = position;
    public double StartTime { get; } = Time.RealNow;
    public Vector2 Position { get; internal set; } = position;

    /// <summary>Where the finger was at the end of the last frame.</summary>
    public Vector2 PreviousPosition { get; internal set; } = position;

    public TouchPhase Phase { get; internal set; }

    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);

    /// <summary>The finger came down on the interface, so the game's gestures never see it.</summary>
    internal bool IsOnInterface { get; set; }
}
