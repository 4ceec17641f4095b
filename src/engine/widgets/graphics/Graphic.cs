namespace Velotta.Engine.Widgets;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A widget that draws something.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    /// <summary>Multiplies what this widget draws, but not its children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share, 0..1, of the widget that is drawn.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>
    /// Painted straight over what lies under it in each frame, where a painter keeps the interface in layers between
    /// frames: for a graphic that changes in every frame over much of the window, such as falling confetti, which kept
    /// in a layer would have all that it crosses in the layer painted again in every frame.
    /// </summary>
    public bool PaintsStraight { get; init; }

    /// <summary>Whether nothing shows through any part of the widget's rectangle, fading aside.</summary>
    internal virtual bool IsSolid => false;
}
