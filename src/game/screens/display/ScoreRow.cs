namespace Velotta.Game.Screens;

/// <summary>One player's line of the score panel. Flag, sets and points stay in view when the panel is tucked away.</summary>
public sealed class ScoreRow : Widget
{
    public const float RowWidth = 468;
    public const float RowHeight = 60;

    /// <summary>Name and power end before the part of the row that the tucked-away panel still shows.</summary>
    private const float NameLeft = 76;
    private const float NameWidth = 196;

    public ScoreRow(string name, Color color, Color ink)
        : base(name)
    {
        Size = new Vector2(RowWidth, RowHeight);
        NameLabel = Kit.Line("", Theme.ButtonText with { Size = 24 }, NameWidth).Aligned(Anchors.Left).Plain();
        Power = new PowerBar(NameWidth, color);
        Sets = new FlipCounter(Theme.Strong, "Sets") { Color = Theme.SoftText };
        Points = new FlipCounter(new TextStyle(40, FontWeight.Bold), "Points") { Color = ink };
        this.With(
            Photo.Anchored(Anchors.Left, 24),
            NameLabel.Anchored(Anchors.Left, NameLeft, 9),
            Power.Anchored(Anchors.Left, NameLeft, -17),
            Flag.Anchored(Anchors.Left, 291),
            Kit.Panel(Theme.Well with { Radius = 10 }, 44, 54).Anchored(Anchors.Right, -76).With(Sets),
            Kit.Panel(Theme.Solid(color, 10), 72, 54).Anchored(Anchors.Right).With(Points)
        );
    }

    public Picture Photo { get; } =
        new()
        {
            Size = new Vector2(44),
            Radius = 22,
            Fit = PictureFit.Cover,
        };
    public Label NameLabel { get; }
    public PowerBar Power { get; }
    public Picture Flag { get; } = Kit.Flag(45);
    public FlipCounter Sets { get; }
    public FlipCounter Points { get; }
}
