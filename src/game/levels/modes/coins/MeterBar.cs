/*
 * Lays out a titled bar with an icon, and ties the twinkle to the value that CoinLevel sets after
 * each stroke.
 */
namespace Velotta.Game.Levels;

/// <summary>A super shot's meter, which twinkles when it is full.</summary>
public sealed class MeterBar : Panel
{
    private readonly ProgressBar bar;
    private readonly Widget twinkle;

    public MeterBar(string title, string icon, Color color, float width)
        : base(Theme.Glass, title)
    {
        Size = new Vector2(width, 64);
        // The 80 leaves room for the icon: at a width of 256 the bar runs from 64 to 240, and the
        // icon ends at 52.
        bar = new ProgressBar(width - 80, 14, color).Anchored(Anchors.BottomRight, -16, 12);
        twinkle = Kit.Twinkle(width, 48, color).Hidden();
        this.With(
            Kit.Icon(icon, 40, color).Anchored(Anchors.Left, 12),
            Kit.Line(title, Theme.Overline, width - 80).Aligned(Anchors.Left).Anchored(Anchors.TopRight, -16, -8),
            bar,
            twinkle
        );
    }

    /// <summary>0..1.</summary>
    public float Value
    {
        get => bar.Value;
        // Setting a value below 1 also puts the twinkle out.
        set => (bar.Value, twinkle.Active) = (value, value >= 1);
    }
}
