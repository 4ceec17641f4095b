namespace Velotta.Game.Multiplayer;

/// <summary>The guest's list of games nearby, each with its host, stake and room and a button to join.</summary>
public static class WifiListLayout
{
    private const float RowWidth = 1016;
    private const float RowHeight = 112;

    private const float FrameHeight = 720;

    /// <summary>The frame's body, whose foot says that the search goes on, and the list of games above that foot.</summary>
    private const float BodyHeight = FrameHeight - DialogFrame.HeaderHeight - 56;
    private const float FootHeight = 56;
    private const float ListWidth = 1056;
    private const float ListHeight = BodyHeight - FootHeight;

    public static WifiListView Build()
    {
        var frame = new DialogFrame("WifiList", "Games nearby", "icons/wifi", 1120, FrameHeight);
        var rows = Kit.Column(16);
        float listY = FootHeight / 2;
        var list = new KitList("Games", ListWidth, ListHeight, rows, frame.BehindList(ListHeight, listY)).Anchored(
            Anchors.Top
        );
        var searching = Kit.Column(
            16,
            Kit.Icon("icons/search", 96, Theme.Cyan),
            Kit.Line("Looking for games on this network…", Theme.Heading, 900),
            Kit.Line("Ask your friend to host a game, and it will appear here.", Theme.Body, 900, Theme.SoftText)
        );
        // Once a game is listed the search goes on; the foot of the list says so, under a faint beacon that fills the
        // space a short list leaves. The beacon lies behind the rows, and the line below the list, so that neither
        // covers a row however long the list grows.
        var spinner = Kit.Icon("icons/refresh", 32, Theme.Cyan);
        spinner.Looping(1.4f, progress => spinner.Turn = -360 * progress);
        var beacon = Kit.Icon("icons/wifi", 176, Theme.Cyan);
        beacon.Looping(2.4f, progress => beacon.Alpha = 0.1f + 0.08f * Curve.Pulse.Evaluate(progress));
        var stillSearching = Kit.Layer("StillSearching")
            .Hidden()
            .With(
                Kit.Rays(420, Theme.Cyan.WithAlpha(0.06f)).Anchored(Anchors.Bottom, 0, -40),
                beacon.Anchored(Anchors.Bottom, 0, 72),
                Kit.Row(
                        12,
                        spinner,
                        Kit.Line("Looking for games on this network…", Theme.Caption, 400, Theme.SoftText)
                            .Aligned(Anchors.Left)
                    )
                    .Anchored(Anchors.Bottom, 0, 8)
                    .Named("Line")
            );
        frame.Body.With(stillSearching, searching, list);

        var view = frame.Add(
            new WifiListView
            {
                container = rows,
                rowTemplate = Row,
                searchingNotice = searching,
                searchingFooter = stillSearching,
            }
        );
        frame.CloseButton.Clicked += view.OnClose;
        return view;
    }

    private static WifiListItem Row(SSIDTemplate template)
    {
        var name = Kit.Line("", Theme.Heading, 420).Aligned(Anchors.Left).Named("Name");
        var fee = Kit.Line("", Theme.Heading, 200, Theme.Gold).Aligned(Anchors.Left).Named("Fee");
        var room = Kit.Line("", Theme.Caption, 386, Theme.SoftText).Aligned(Anchors.Left);
        var join = new KitButton("Join", "Join", "icons/play", ButtonTone.Main, 200);
        var row = Kit.Panel(Theme.Raised, RowWidth, RowHeight)
            .Named($"Game-{template.name}")
            .With(
                Kit.Icon(Art.Avatar, 72).Anchored(Anchors.Left, 24),
                name.Anchored(Anchors.TopLeft, 120, -16),
                Kit.Icon("icons/room", 26, Theme.Cyan).Anchored(Anchors.BottomLeft, 120, 20),
                room.Anchored(Anchors.BottomLeft, 154, 16),
                Kit.Icon(Art.GoldenBall, 44).Anchored(Anchors.Left, 560),
                fee.Anchored(Anchors.Left, 616),
                join.Anchored(Anchors.Right, -24)
            );
        var item = row.Add(
            new WifiListItem
            {
                ssidLabel = name,
                textFee = fee,
                roomLabel = room,
            }
        );
        join.Clicked += item.OnConnect;
        return item;
    }
}
