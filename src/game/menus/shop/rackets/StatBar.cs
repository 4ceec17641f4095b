/*
 * Draws one stat of a racket and animates its bar, but holds no level or price. The kind given at
 * construction fixes the emblem, colour and name; the owner then writes the text of Figure and
 * sets or tweens Fill.
 */
namespace Velotta.Game.Menus;

/// <summary>A racket's stat: its emblem, name and figure over a bar.</summary>
public sealed class StatBar : Widget
{
    private const float EmblemSize = 64;
    private const float Indent = EmblemSize + 16;

    private readonly ProgressBar bar;

    public StatBar(StatKind kind, float width)
        : base(kind.ToString())
    {
        var (icon, color) = kind switch
        {
            StatKind.Power => ("icons/power", Theme.Orange),
            StatKind.Control => ("icons/control", Theme.Cyan),
            _ => ("icons/spin", Color.Hex(0xB87BFF)),
        };
        (Kind, Size) = (kind, new Vector2(width, EmblemSize));
        // Leaves 64 units for the emblem and 16 for the gap: a width of 620 gives a bar of 540.
        bar = new ProgressBar(width - Indent, 22, color).Anchored(Anchors.BottomRight);
        Figure = Kit.Line("", Theme.Heading, 200).Aligned(Anchors.Right).Anchored(Anchors.TopRight, 0, 4);
        this.With(
            Kit.Panel(Theme.Solid(color, Theme.Corner), EmblemSize, EmblemSize)
                .Anchored(Anchors.Left)
                .With(Kit.Icon(icon, 40, Theme.Ground)),
            Kit.Line(Name, Theme.ButtonText, 180).Aligned(Anchors.Left).Anchored(Anchors.TopLeft, Indent),
            Figure,
            bar
        );
    }

    public StatKind Kind { get; }
    public Label Figure { get; }

    public float Fill
    {
        get => bar.Value;
        set => bar.Value = value;
    }

    /// <summary>
    /// Fill is read at the call, so the tween starts from wherever the bar stands at that moment.
    /// </summary>
    public Routine FillTo(float fraction, float seconds, Curve curve) =>
        Tween.Value(Fill, fraction, seconds, curve, value => Fill = value);
}
