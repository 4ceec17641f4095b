/*
 * Builds the friends' leaderboard and wires its buttons to a LeaderboardView. Build sets the
 * leader's podium and two buttons on the left and a scrolling list, still empty, on the right. It
 * hands Row to the view as the item template, and the view calls it for each entry, then fills in
 * the texts and the photo. Row itself uses the entry only to choose colours.
 */
namespace Velotta.Game.Menus;

public static class LeaderboardLayout
{
    /// <summary>
    /// The stage and the list share a frame 1280 wide: 380 + (780 + 32) = 1192, which leaves 88 for
    /// the gap and the margins.
    /// </summary>
    private const float StageWidth = 380;
    private const float BodyHeight = 648;
    private const float RowWidth = 780;
    private const float RowHeight = 82;

    private static readonly PanelStyle Stage = Theme.Raised with
    {
        From = Color.Hex(0x5433A8),
        To = Color.Hex(0x171A4A),
    };
    private static readonly PanelStyle OwnRow = Theme.Selected with
    {
        From = Color.Hex(0x1F6FB0),
        To = Color.Hex(0x174682),
        Shadow = 8,
    };

    public static LeaderboardView Build()
    {
        var frame = new DialogFrame("Leaderboard", "Friends' leaderboard", "icons/leaderboard", 1280, 800);
        var rows = Kit.Column(9).Named("Rows");
        var list = new KitList("List", RowWidth + 32, BodyHeight, rows);
        // The podium and the view must share this picture and the label below, because the view
        // writes the winner into them after each load.
        var leaderPhoto = Portrait(176);
        var leaderName = Kit.Line("", Theme.Heading, StageWidth - 32).Plain();
        var invite = new KitButton("Invite", "Invite friends", "icons/invite", ButtonTone.Main, StageWidth);
        var account = new KitButton("Account", "Player account", "icons/user", ButtonTone.Quiet, StageWidth);

        frame.Body.With(
            Kit.Column(16, Podium(leaderPhoto, leaderName), invite, account).Anchored(Anchors.TopLeft),
            new Panel(Theme.Well) { Size = list.Size }
                .Anchored(Anchors.Right)
                .With(list)
        );
        // The view gets the column as its content and the scroll view as its list: it clears and
        // refills the first, and only resets the offset of the second.
        var view = frame.Add(
            new LeaderboardView
            {
                itemTemplate = Row,
                content = rows,
                list = list,
                leaderName = leaderName,
                leaderPhoto = leaderPhoto,
            }
        );
        frame.CloseButton.Clicked += view.OnClose;
        frame.Outside.Clicked += view.OnClose;
        invite.Clicked += view.OnInvite;
        // The manager is looked up at the press, so it need not exist while the layout is built.
        account.Clicked += () => GPlusManager.Instance.ShowGPlusFrame();
        return view;
    }

    /// <summary>
    /// The height is what two buttons and two gaps of 16 leave of BodyHeight, so the left column
    /// ends level with the list.
    /// </summary>
    private static Panel Podium(Picture photo, Label name) =>
        Kit.Panel(Stage, StageWidth, BodyHeight - 2 * (Theme.ButtonHeight + 16))
            .With(
                Kit.Rays(StageWidth - 8, Theme.Gold.WithAlpha(0.6f)).Placed(0, 44),
                Kit.Panel(Theme.Solid(Theme.Gold) with { Shadow = 20 }, 192, 192).Placed(0, 44).With(photo),
                Kit.Icon("icons/crown", 96, Theme.Gold).Placed(0, 176),
                Kit.Icon(Art.Trophy, 112).Placed(92, -36),
                Kit.Twinkle(300, 260, Theme.Gold).Placed(0, 60),
                Kit.Line("Most golden balls", Theme.Overline, StageWidth - 32, Theme.Gold)
                    .Anchored(Anchors.Bottom, 0, 84),
                name.Anchored(Anchors.Bottom, 0, 36)
            );

    /// <summary>
    /// The labels start empty because the view writes them. A medal turns the rank's badge to its
    /// colour and its digits to Theme.Ground; without one, the badge is CardBlue and the digits are
    /// Theme.Text.
    /// </summary>
    private static LeaderBordItem Row(LeaderBordValue entry)
    {
        var medal = MedalOf(entry.rank);
        var rank = Kit.Line("", Theme.Heading with { Size = 28 }, 44, medal is null ? Theme.Text : Theme.Ground);
        var photo = Portrait(66);
        var name = Kit.Line("", Theme.Strong with { Size = 28 }, 320).Aligned(Anchors.Left).Plain().Named("Name");
        var score = Kit.Line("", Theme.Heading, 200, Theme.Gold).Aligned(Anchors.Right).Named("Score");
        // The shadow is removed only from the ordinary style; the player's own row keeps its 8.
        // Across the 780, the name spans 168 to 488, the score 508 to 708 and the ball 716 to 760,
        // so none of them overlap.
        var row = Kit.Panel(entry.isMainUser ? OwnRow : Theme.Raised with { Shadow = 0 }, RowWidth, RowHeight)
            .With(
                Kit.Panel(Theme.Solid(medal ?? Theme.CardBlue), 52, 52).Anchored(Anchors.Left, 16).With(rank),
                photo.Anchored(Anchors.Left, 84),
                name.Anchored(Anchors.Left, 168),
                score.Anchored(Anchors.Right, -72),
                Kit.Icon(Art.GoldenBall, 44).Anchored(Anchors.Right, -20)
            );
        // The row has no parent yet: the view reaches it through the item's Owner and adds it to
        // the column.
        return row.Add(
            new LeaderBordItem
            {
                rank = rank,
                name = name,
                score = score,
                photo = photo,
            }
        );
    }

    /// <summary>
    /// A radius of half the side makes the square a circle, as 33 does for a side of 66.
    /// </summary>
    private static Picture Portrait(float size) =>
        new(Art.Avatar)
        {
            Size = new Vector2(size),
            Fit = PictureFit.Cover,
            Radius = size / 2,
        };

    /// <summary>
    /// Ranks are places in the sorted list, so two friends tied at the top get 1 and 2, and
    /// different medals. From 4 on the result is null.
    /// </summary>
    private static Color? MedalOf(int rank) =>
        rank switch
        {
            1 => Theme.Gold,
            2 => Color.Hex(0xCBD7EE),
            3 => Color.Hex(0xE08E4E),
            _ => null,
        };
}
