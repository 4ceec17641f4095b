using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>The host's wait for a guest, and the guest's search for the host of the hotspot that it joined.</summary>
public sealed class OfflineGameStarter : Component
{
    private const float SearchStep = 2;
    private const float SearchSeconds = 15;

    /// <summary>Sets the room apart from the stake on the host's waiting card.</summary>
    private const string RoomGap = "      ";

    public static OfflineGameStarter Instance { get; private set; } = null!;

    public required ConnectionView connectionView { get; init; }
    public required WifiListView wifiListView { get; init; }

    private static GuiManager Hub => GuiManager.instance;
    private static NetworkManager Net => NetworkManager.Instance!;

    public void OnHostGame()
    {
        Hub.loaderPopup.ShowLoaderWithCancel(true, "initializing game...", OnInitializeCancel);
        Net.InitializeServer(WifiManager.SSID);
    }

    public void OnInitializeCancel()
    {
        Log.Info("OnInitializeCancel");
        Net.DisconnectFromNetwork();
    }

    public void OnJoinGame()
    {
        Hub.loaderPopup.ShowLoaderWithCancel(true, "finding servers... ", OnFindingCancel);
        NetworkManager.onServerFound -= NetworkManager_onServerFound;
        NetworkManager.onServerFound += NetworkManager_onServerFound;
        RestartRoutine(FindingServerThread(), nameof(FindingServerThread));
    }

    public void OnFindingCancel()
    {
        Log.Info("OnFindingCancel");
        Net.DisconnectFromNetwork();
    }

    /// <summary>Only the host of the joined hotspot counts; its name is compared as it travelled.</summary>
    public void NetworkManager_onServerFound(Server server)
    {
        if (server.name != DiscoveryWire.AsTravelled(WifiManager.SSID))
            return;
        Net.isNewServerFound = false;
        Log.Info("Server Found " + server.name);
        NetworkManager.onServerFound -= NetworkManager_onServerFound;
        StopRoutine(nameof(FindingServerThread));
        Net.StopBroadcastListener();
        Hub.loaderPopup.ShowLoader(true, "Connecting To Server....");
        Net.ConnectToServer(server.address);
    }

    public void OnServerInitialized()
    {
        NetworkViewManager.Instance?.Log("Game Initialized");
        Hub.loaderPopup.ShowLoaderWithCancel(
            true,
            "waiting for other user to join...",
            OnInitializeCancel,
            Hosted(Stake.All[MultiplayerManager.Instance.betIndex])
        );
    }

    /// <summary>The stake and room on offer, as the stake card showed them, so that the host knows what a guest joins.</summary>
    public static string Hosted(Stake stake) =>
        $"{Markup.Colored("Stake", Theme.SoftText)}  {Markup.Icon(Art.GoldenBall)} "
        + Markup.Colored(BetItem.Grouped(stake.price), Theme.Gold)
        + $"{RoomGap}{Markup.Colored(Markup.Icon("icons/room"), Theme.Cyan)} {stake.RoomName}";

    public void OnConnectedToServer()
    {
        Log.Info("NetworkManager_onConnectedToNetworkServer");
        Hub.loaderPopup.HideLoader(false);
        wifiListView.HideView();
        Net.SendMyName(MultiplayerManager.PlayerName);
        NetworkViewManager.Instance?.Log("Connected To Server");
        connectionView.HideView();
    }

    /// <summary>The host's guest is in: the lobby gives way to the room.</summary>
    public void OnGuestArrived()
    {
        NetworkViewManager.Instance?.Log("Guest Connected");
        Hub.loaderPopup.HideLoader(false);
        connectionView.HideView();
    }

    /// <summary>This copy could not open its port for the match, so no guest could join it.</summary>
    public void OnHostingFailed(int port)
    {
        Hub.loaderPopup.HideLoader(false);
        Hub.popUpMessagePanel.ShowMessageWithAction(
            $"Could not host the game: port {port} is in use by another program.",
            null
        );
    }

    /// <summary>The host refused this guest, or never answered.</summary>
    public void OnConnectionFailed(string reason)
    {
        Hub.loaderPopup.HideLoader(false);
        Hub.popUpMessagePanel.ShowMessageWithAction(reason, null);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => NetworkManager.onServerFound -= NetworkManager_onServerFound;

    private Routine FindingServerThread()
    {
        for (float elapsed = 0; ; )
        {
            Hub.loaderPopup.ShowLoader(true, "Finding Server.....");
            Net.RefreshServers();
            yield return Wait.Seconds(SearchStep);
            elapsed += SearchStep;
            if (elapsed < SearchSeconds)
                continue;

            NetworkManager.onServerFound -= NetworkManager_onServerFound;
            Net.DisconnectFromNetwork();
            Hub.loaderPopup.HideLoader(false);
            Hub.popUpMessagePanel.ShowMessageWithAction("Sorry ! \n No Game Found.", null);
            yield break;
        }
    }
}
