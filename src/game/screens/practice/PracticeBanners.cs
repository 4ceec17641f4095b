namespace Velotta.Game.Screens;

/// <summary>The banner that names the lesson being tried, and the short word of praise or encouragement.</summary>
public static class PracticeBanners
{
    private const float Width = 720;
    private const float Height = 112;
    private const float Badge = 80;
    private const float DropSeconds = 0.3f;
    private const float Drop = 40;

    /// <summary>How far below the top of the screen a banner hangs in practice.</summary>
    private const float TopMargin = 24;

    /// <summary>
    /// How far it hangs in a match, whose score and buttons share the top edge: below them, as a narrow window leaves
    /// no room between them.
    /// </summary>
    private const float UnderMatchBar = 112;

    /// <param name="extra">A control at the banner's right end, if any.</param>
    public static Widget Build(string name, string icon, string title, string advice, Widget? extra = null)
    {
        var words = Kit.Column(
                0,
                Kit.Line(title, Theme.Heading, 480).Aligned(Anchors.Left),
                Kit.Line(advice, Theme.Body, 480, Theme.SoftText).Aligned(Anchors.Left)
            )
            .Anchored(Anchors.Left, Badge + 48);
        var plate = Kit.Panel(Theme.Glass with { Edge = Theme.Gold, EdgeWidth = 2, Shadow = 16 }, Width, Height)
            .With(BadgeOf(icon).Anchored(Anchors.Left, 24), words);
        if (extra is not null)
            plate.With(extra.Anchored(Anchors.Right, -24));
        var banner = Kit.Box(Width, Height, name).Anchored(Anchors.Top, 0, -TopMargin).Hidden().With(plate);
        banner.Add(new BannerArrival(plate, Drop, DropSeconds));
        return banner;
    }

    /// <summary>Hangs a banner at the top of the screen, or under the bar of a match.</summary>
    public static void Place(Widget banner, bool isInMatch) =>
        banner.At = new Vector2(0, -(isInMatch ? UnderMatchBar : TopMargin));

    public static (Widget Root, Label Label) BuildMessage()
    {
        var label = Kit.Line("", Theme.Display with { Size = 56 }, 620, Theme.Gold).Plain();
        var plate = Kit.Panel(Theme.Pill with { Shadow = 20 }, 680, 104)
            .With(Kit.Glow(720, Theme.Gold.WithAlpha(0.18f)), label);
        // Between the banner and the far end of the table, so that the ball stays in sight.
        var root = Kit.Box(680, 104, "PracticeMessage").Anchored(Anchors.Top, 0, -168).Hidden().With(plate);
        root.Add(new BannerArrival(plate, -Drop, DropSeconds));
        return (root, label);
    }

    private static Widget BadgeOf(string icon) =>
        Kit.Box(Badge, Badge)
            .With(Kit.Panel(Theme.Solid(Theme.Orange), Badge, Badge), Kit.Icon(icon, Badge * 0.56f, Color.White));
}
