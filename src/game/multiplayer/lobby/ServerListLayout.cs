/*
 * Builds the older list's dialog and returns its view, which is given an empty column and Row as
 * its factory. For a host at the player's stake, the view calls Row and adds the result to that
 * column itself.
 */
using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>The older list of games: one row a host, with its name and a button.</summary>
public static class ServerListLayout
{
    public static ServerListView Build()
    {
        var frame = new DialogFrame("ServerList", "Games", "icons/wifi", 1000, 640);
        var rows = Kit.Column(16).Anchored(Anchors.Top, 0, -8);
        frame.Body.With(rows);
        var view = frame.Add(new ServerListView { serverListContent = rows, serverItem = Row });
        frame.CloseButton.Clicked += view.OnClose;
        return view;
    }

    private static ServerItem Row(Server server)
    {
        // Starts empty because the view writes in the part of the host's name before the comma:
        // "Ann,500" shows as "Ann".
        var name = Kit.Line("", Theme.Heading, 560).Aligned(Anchors.Left);
        var join = new KitButton("Connect", "Connect", "icons/play", ButtonTone.Main, 240);
        var row = Kit.Panel(Theme.Raised, 920, 104)
            .With(
                Kit.Icon(Art.Avatar, 64).Anchored(Anchors.Left, 24),
                name.Anchored(Anchors.Left, 112),
                join.Anchored(Anchors.Right, -20)
            );
        var item = row.Add(new ServerItem { serverName = name, server = server });
        join.Clicked += item.OnConnect;
        return item;
    }
}
