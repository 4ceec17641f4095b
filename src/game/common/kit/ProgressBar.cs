/*
 * Shows a share of a whole by the fill amount of an inner panel, which is also where Value is
 * kept.
 */
namespace Velotta.Game.Common;

/// <summary>A track that fills from the left.</summary>
public sealed class ProgressBar : Panel
{
    public ProgressBar(float width, float height, Color color)
        : base(Theme.Well with { Radius = Theme.Round, Edge = Theme.LightEdge })
    {
        Size = new Vector2(width, height);
        // The inset shrinks with thin bars: a height of 12 gives 2, and from 18 up it stays 3.
        Fill = AddChild(new Panel(Theme.Solid(color)) { FillAmount = 0 }.Filling(MathF.Min(3, height / 6)));
    }

    public Panel Fill { get; }

    /// <summary>0..1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
