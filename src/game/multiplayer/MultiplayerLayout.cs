namespace Velotta.Game.Multiplayer;

/// <summary>The Wi-Fi lobby's screens, and the managers that run the hotspot, the search and the match's start.</summary>
public sealed class MultiplayerLayout
{
    public MultiplayerLayout()
    {
        BetView = BetLayout.Build();
        WifiListView = WifiListLayout.Build();
        ConnectionView = ConnectionLayout.Build(BetView);
        ServerListView = ServerListLayout.Build();
        Managers = new SceneObject("Wi-Fi")
        {
            Components =
            {
                new WifiManager { wifiListView = WifiListView },
                new MultiplayerManager(),
                new OfflineGameStarter { connectionView = ConnectionView, wifiListView = WifiListView },
                new ConnectionTester(),
            },
        };
    }

    public BetView BetView { get; }
    public WifiListView WifiListView { get; }
    public ConnectionView ConnectionView { get; }
    public ServerListView ServerListView { get; }

    /// <summary>Lives for the whole run, beside the interface.</summary>
    public SceneObject Managers { get; }
}
