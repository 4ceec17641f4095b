namespace Velotta.Game.Multiplayer;

/// <summary>Owns the Wi-Fi classes' debug log, which a developer setting switches on, and a developer's view of an end.</summary>
public sealed class NetworkViewManager : Singleton<NetworkViewManager>
{
    public const string LogKey = "WifiLog";

    public bool isLogAvailable => Prefs.GetBool(LogKey);

    /// <summary>The end last looked from; the match itself takes its end from <see cref="NetworkPlayers"/>.</summary>
    public PlayerSide side { get; private set; }

    /// <summary>
    /// Looks from an end of the table with its camera, its touch input and its racket's box, and from that end alone.
    /// </summary>
    public PlayerSide PlayerSide
    {
        get => side;
        set
        {
            side = value;
            var players = NetworkPlayers.Instance;
            players.ShowEnd(value);
            bool isBack = value == PlayerSide.BACK;
            players.backPlayer.boxCollider.Enabled = isBack;
            players.frontPlayer.boxCollider.Enabled = !isBack;
        }
    }

    public void Log(string message)
    {
        if (isLogAvailable)
            Velotta.Engine.Log.Info("Network -> " + message);
    }

    /// <summary>A developer's way into the Wi-Fi lobby.</summary>
    public void OnLocalMultiplayer()
    {
        Velotta.Engine.Log.Info("Local Multiplayer");
        GuiManager.instance.connectionView.ShowConnectionView();
    }
}
