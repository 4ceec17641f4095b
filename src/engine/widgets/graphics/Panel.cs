namespace Velotta.Engine.Widgets;

/// <summary>The look of a <see cref="Panel"/>: a gradient from one colour to another, top to bottom.</summary>
public sealed record PanelStyle(Color From, Color To)
{
    public PanelStyle(Color flat)
        : this(flat, flat) { }

    /// <summary>The gradient runs from left to right instead.</summary>
    public bool IsHorizontal { get; init; }

    /// <summary>Of the corners. One of at least half the height makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color Edge { get; init; }
    public float EdgeWidth { get; init; } = 1.5f;

    /// <summary>How far the shadow spreads; 0 for none.</summary>
    public float Shadow { get; init; }

    /// <summary>A bright colour with <see cref="ShadowDrop"/> 0 makes a glow.</summary>
    public Color ShadowColor { get; init; } = new(0, 0, 0.04f, 0.5f);

    /// <summary>How far the shadow falls, as a share of its spread.</summary>
    public float ShadowDrop { get; init; } = 0.4f;
}

/// <summary>A rounded rectangle.</summary>
public class Panel(PanelStyle style, string name = "") : Graphic(name)
{
    public PanelStyle Style { get; set; } = style;

    internal override bool IsSolid => Style is { Radius: 0, From.A: >= 1, To.A: >= 1 };
}
