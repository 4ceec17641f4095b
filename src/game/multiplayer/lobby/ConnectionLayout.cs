/*
 * Builds the dialog that opens Wi-Fi play, with one tile for hosting and one for joining. Tile
 * gives both choices the same frame, and Build connects their buttons to a ConnectionView, which
 * does the work behind each click. The stake view is passed in, so it has to be built before this
 * dialog.
 */
namespace Velotta.Game.Multiplayer;

/// <summary>The Wi-Fi entry: two large choices, to host a game with a stake or to join one nearby.</summary>
public static class ConnectionLayout
{
    /// <summary>
    /// Two tiles and the gap of 32 take 2 * 496 + 32 = 1024, which fits the dialog's width of 1120.
    /// </summary>
    private const float TileWidth = 496;
    private const float TileHeight = 424;

    public static ConnectionView Build(BetView betView)
    {
        var frame = new DialogFrame("WifiEntry", "Wi-Fi Play", "icons/wifi", 1120, 640);
        var host = new KitButton("Host", "Host", "icons/wifi", ButtonTone.Main, 320);
        var join = new KitButton("Join", "Join", "icons/search", ButtonTone.Second, 320);
        frame.Body.With(
            Kit.Row(
                    32,
                    Tile(
                        Kit.Icon(Art.GoldenBall, 136),
                        Theme.Gold,
                        "Host a game",
                        "Choose a stake, then wait for a friend on this network.",
                        host
                    ),
                    Tile(Friend(), Theme.Cyan, "Join a game", "Find a friend's game nearby and match the stake.", join)
                )
                .Anchored(Anchors.Top),
            Kit.Line("The winner takes both stakes.", Theme.Caption, 960, Theme.SoftText).Anchored(Anchors.Bottom, 0, 8)
        );

        // The whole frame is given as connectionPanel because the view fades the dialog by setting
        // that widget's alpha.
        var view = frame.Add(new ConnectionView { connectionPanel = frame, betView = betView });
        host.Clicked += view.OnHostGame;
        join.Clicked += view.OnJoinGame;
        frame.CloseButton.Clicked += view.OnClose;
        return view;
    }

    /// <summary>The player's portrait in a ring, as the top bar shows it.</summary>
    private static Widget Friend()
    {
        var portrait = Kit.Icon(Art.Avatar, 128);
        // Half of 128, which rounds the square portrait into a circle; the 140 panel behind it
        // leaves a rim of 6 on each side.
        portrait.Radius = 64;
        return Kit.Panel(Theme.Solid(Theme.Cyan) with { Shadow = 14 }, 140, 140).With(portrait);
    }

    /// <summary>
    /// The light colour tints only the rays behind the picture. From the top, the picture box takes
    /// 8 to 184, the title starts at 188 and the text takes 240 to 312, above the button at the
    /// bottom edge.
    /// </summary>
    private static Panel Tile(Widget picture, Color light, string title, string text, KitButton action) =>
        Kit.Panel(Theme.Raised, TileWidth, TileHeight)
            .With(
                Kit.Box(TileWidth, 176)
                    .Anchored(Anchors.Top, 0, -8)
                    .With(Kit.Icon(Art.Rays, 224, light.WithAlpha(0.55f)), picture),
                Kit.Line(title, Theme.Title with { Size = 36 }, TileWidth - 48).Anchored(Anchors.Top, 0, -188),
                Kit.Text(text, Theme.Body, TileWidth - 64, 72, Theme.SoftText).Anchored(Anchors.Top, 0, -240),
                action.Anchored(Anchors.Bottom, 0, 24)
            );
}
