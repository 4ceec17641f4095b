namespace Velotta.Game.Multiplayer;

/// <summary>Owns the Wi-Fi classes' debug log, which a developer setting switches on.</summary>
public sealed class NetworkViewManager : Singleton<NetworkViewManager>
{
    public const string LogKey = "WifiLog";

    public bool isLogAvailable => Prefs.GetBool(LogKey);

    public void Log(string message)
    {
        if (isLogAvailable)
            Velotta.Engine.Log.Info("Network -> " + message);
    }
}
