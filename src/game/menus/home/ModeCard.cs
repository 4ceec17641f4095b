/*
 * Builds the picture buttons that lead to the ways of playing. The constructor stacks the layers
 * of a card in drawing order, and the static factories call it with their own name, picture and
 * wording. Factories that take a size hand it on, and the rest get StandardSize. Lock can later
 * cover a finished card, and it returns the cover so that its caller can hide it again.
 */
namespace Velotta.Game.Menus;

/// <summary>A way to play: an illustration with its name and a line about it.</summary>
internal sealed class ModeCard : TileButton
{
    public static readonly Vector2 StandardSize = new(360, 217);

    private const float Radius = 20;

    private static readonly PanelStyle Ground = new(Theme.CardBlue) { Radius = Radius, Shadow = 24 };
    /// <summary>
    /// Both stops share one colour and differ only in opacity, so the picture shows through at one
    /// end and the wording stands on an almost solid ground at the other.
    /// </summary>
    private static readonly PanelStyle Shade = new(Theme.Ground.WithAlpha(0), Theme.Ground.WithAlpha(0.92f))
    {
        Radius = Radius,
    };

    /// <summary>
    /// A null size becomes StandardSize before the base sees it, so Width and Height are already
    /// settled when the layers below are measured.
    /// </summary>
    public ModeCard(string name, string picture, string title, string line, Vector2? size = null)
        : base(name, (size ?? StandardSize).X, (size ?? StandardSize).Y, Radius)
    {
        var art = new Picture($"modes/{picture}") { Fit = PictureFit.Cover, Radius = Radius };
        // Both lines of text give up 40 of the card's width: 360 leaves 320.
        var tagline = Kit.Line(
            line,
            Theme.Caption with
            {
                Size = 20,
                HasShadow = true,
            },
            Width - 40,
            Theme.SoftText.Lighter(0.5f)
        );
        Title = Kit.Line(title, Theme.Title with { Size = 32 }, Width - 40);
        Rim = new Panel(
            new PanelStyle(Color.Clear)
            {
                Radius = Radius,
                Edge = Color.White.WithAlpha(0.3f),
                EdgeWidth = 2,
            }
        );
        // Later layers draw over earlier ones: the shade must follow the picture and precede the
        // words, and the rim comes last so that nothing covers its edge. At the standard height
        // the shade takes the lower 108.5 of 217.
        Showing(
            new Panel(Ground).Filling(),
            art.Filling(),
            Kit.Panel(Shade, Width, Height * 0.5f).Anchored(Anchors.Bottom),
            Title.Aligned(Anchors.Left).Anchored(Anchors.Bottom, 0, 34),
            tagline.Aligned(Anchors.Left).Anchored(Anchors.Bottom, 0, 12),
            Rim.Filling()
        );
    }

    public Label Title { get; }
    public Panel Rim { get; }

    /// <summary>Covers the card with a lock that says what opens it, and swallows presses until it is hidden.</summary>
    public Widget Lock(string requirement)
    {
        var veil = new Panel(
            new PanelStyle(Theme.Ground.WithAlpha(0.6f), Theme.Ground.WithAlpha(0.2f)) { Radius = Radius },
            "Lock"
        )
        {
            // This is what keeps presses from the card below; hiding the veil lets them through
            // again.
            BlocksPointer = true,
        };
        // The sign is 312 wide on a standard card. Its icon spans 12 to 72, and the text starts at
        // 84 and is 220 wide, so it ends at 304, inside the sign.
        var sign = Kit.Panel(Theme.Glass with { Edge = Theme.Gold.WithAlpha(0.6f) }, Width - 48, 88)
            .With(
                Kit.Icon(Art.Lock, 60).Anchored(Anchors.Left, 12),
                Kit.Text(requirement, new TextStyle(20, FontWeight.SemiBold), Width - 140, 64)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, 84)
            );
        // Offsets count upwards, so -32 lowers the sign from the top edge. Each call adds a new
        // veil.
        return AddChild(veil.Filling().With(sign.Anchored(Anchors.Top, 0, -32)));
    }

    public static ModeCard QuickPlay(Vector2? size = null) =>
        new("QuickPlay", "quick-play", "Quick Play", "One set, your difficulty", size);

    /// <summary>Opens the choice of a quick tournament or practice.</summary>
    public static ModeCard CupAndPractice(Vector2 size) =>
        new("CupAndPractice", "tournament", "Cup & Practice", "A quick tournament, or sharpen your strokes", size);

    /// <summary>Opens the choice of head-to-head or Wi-Fi play.</summary>
    public static ModeCard Multiplayer(Vector2 size) =>
        new("Multiplayer", "head-to-head", "Multiplayer", "Head to head on one screen, or over Wi-Fi", size);

    public static ModeCard QuickTournament() =>
        new("QuickTournament", "tournament", "Quick Tournament", "Sixteen players, one cup");

    public static ModeCard Practice() => new("Practice", "practice", "Practice", "Smash, spin and power shots");

    public static ModeCard Levels(Vector2? size = null) =>
        new("Levels", "levels", "Challenges", "Targets, balloons and rallies", size);

    public static ModeCard HeadToHead() => new("HeadToHead", "head-to-head", "Head to Head", "Two players, one screen");

    public static ModeCard WifiPlay() => new("WifiPlay", "wifi", "Wi-Fi Play", "Take on a friend nearby");
}
