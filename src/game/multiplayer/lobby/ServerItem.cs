/*
 * Ties one found host to its row's label and button: the layout builds it with an empty label, and
 * the list view fills in the text afterwards.
 */
using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>One host in the older list of games.</summary>
public sealed class ServerItem : Component
{
    public required Label serverName { get; init; }
    public required Server server { get; init; }

    public string addressIp => server.address;

    public void OnConnect()
    {
        NetworkViewManager.Instance?.Log("Connect Clicked");
        GuiManager.instance.loaderPopup.ShowLoader(true, "connecting to the server");
        NetworkViewManager.Instance?.Log("connecting to the server");
    }
}
