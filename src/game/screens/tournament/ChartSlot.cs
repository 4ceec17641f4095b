namespace Velotta.Game.Screens;

/// <summary>
/// One place in the bracket: a face with its flag and a name, or a question mark until the round before is played.
/// </summary>
public sealed class ChartSlot : Panel
{
    public const float SlotWidth = 204;
    public const float SlotHeight = 60;

    private const float BeatenAlpha = 0.55f;

    /// <summary>The most letters of one word that fit on a line of the name at its size.</summary>
    private const int LongestWord = 11;

    private static readonly PanelStyle Empty = new(Theme.Ground, Theme.CardBlue)
    {
        Radius = 12,
        Edge = Theme.LightEdge,
    };
    private static readonly PanelStyle Rival = Theme.Raised with { Radius = 12 };
    private static readonly PanelStyle User = Theme.Solid(Theme.Orange.Darker(0.12f), 12) with
    {
        Edge = Color.White.WithAlpha(0.6f),
        Shadow = 10,
    };

    private const float PortraitSize = 42;

    private readonly Picture portrait = new Picture
    {
        Size = new Vector2(PortraitSize),
        Radius = PortraitSize / 2,
        Fit = PictureFit.Cover,
    }.Anchored(Anchors.Left, 8);

    /// <summary>A badge on the portrait's corner.</summary>
    private readonly Picture flag = Kit.Flag(24).Anchored(Anchors.Left, 32, -13);
    private readonly Label label = Kit.Text("", Theme.Strong with { Size = 20 }, SlotWidth - 72, 50);
    private readonly Widget player;
    private readonly Picture unknown = Kit.Icon("icons/help", 30, Theme.SoftText.WithAlpha(0.35f));

    public ChartSlot(string name)
        : base(Empty, name)
    {
        Size = new Vector2(SlotWidth, SlotHeight);
        player = Kit.Layer().With(portrait, flag, label.Plain().Aligned(Anchors.Left).Anchored(Anchors.Left, 64));
        this.With(player, unknown);
    }

    public void Fill(string name, int country, bool isUser, bool isBeaten)
    {
        (label.Text, flag.Source) = (LongWords.Break(name, LongestWord), GuiManager.FlagOf(country));
        portrait.Source = isUser ? Art.Avatar : RivalPortrait.For(name);
        Style =
            isUser ? User
            : isBeaten ? Empty
            : Rival;
        (player.Active, player.Alpha, unknown.Active) = (true, isBeaten ? BeatenAlpha : 1, false);
    }

    public void Clear() => (Style, player.Active, unknown.Active) = (Empty, false, true);
}
