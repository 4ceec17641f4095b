using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>
/// An older list of games, which looks for hosts whose game name is "name,stake" at this player's stake. Nothing in
/// the game opens it now; it is kept whole for hosts that still answer so.
/// </summary>
public sealed class ServerListView : Component
{
    private const float SearchStep = 2;
    private const int Passes = 10;

    public required Widget serverListContent { get; init; }
    public required Func<Server, ServerItem> serverItem { get; init; }

    public List<ServerItem> serverList { get; } = [];

    private static GuiManager Hub => GuiManager.instance;

    public void OnClose() => Hide();

    public void OnConnectedToServer()
    {
        Hub.loaderPopup.HideLoader(true);
        Hide();
        NetworkViewManager.Instance?.Log("Connected To Server");
    }

    /// <summary>Takes a host whose name carries this player's stake after a comma.</summary>
    public void OnServerFound(Server server)
    {
        string[] parts = server.name.Split(',');
        if (
            parts.Length < 2
            || !int.TryParse(parts[1], out int stake)
            || stake != MultiplayerManager.Instance.betAmount
        )
            return;

        StopRoutine(nameof(FindingServerThread));
        var row = serverItem(server);
        serverListContent.AddChild(row.Owner);
        row.serverName.Text = parts[0];
        serverList.Add(row);
        Hub.loaderPopup.HideLoader(true);
        NetworkViewManager.Instance?.Log("Server Found : " + server.name);
    }

    protected override void OnEnable()
    {
        foreach (var row in serverList)
            row.Owner.Destroy();
        serverList.Clear();
        NetworkManager.onServerFound += OnServerFound;
        RestartRoutine(FindingServerThread(), nameof(FindingServerThread));
    }

    protected override void OnDisable() => NetworkManager.onServerFound -= OnServerFound;

    private Routine FindingServerThread()
    {
        for (int count = 1; ; count++)
        {
            Hub.loaderPopup.ShowLoader(false, "finding games.....");
            NetworkManager.Instance!.RefreshServers();
            yield return Wait.Seconds(SearchStep);
            if (count < Passes)
                continue;

            Hub.loaderPopup.HideLoader(false);
            Hub.popUpMessagePanel.SetInstructions("sorry ! \n no game found", null, null, false, false);
            Hub.popUpMessagePanel.Show();
            Hub.connectionView.ShowConnectionView();
            Hide();
            yield break;
        }
    }
}
