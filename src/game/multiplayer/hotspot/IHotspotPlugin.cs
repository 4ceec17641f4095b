namespace Velotta.Game.Multiplayer;

/// <summary>The phone's Wi-Fi and hotspot, as far as a game needs them. Every call is made on the main thread.</summary>
public interface IHotspotPlugin
{
    /// <summary>Scan results, as the JSON of three arrays: names, security modes, whether connected. On the main thread.</summary>
    event Action<string>? ScanResultArrived;

    bool HasRequiredPermissionForCreateHotspot();

    /// <summary>-1: not granted; -2: location is off; anything else: granted.</summary>
    int HasRequiredPermissionForJoinHotspot();

    void OpenActivityForWriteSettings();

    void TurnGPSOn();

    bool IsWifiEnabled();

    bool WifiChangeState(bool on);

    bool isHotSpotOn();

    /// <returns>1 when a hotspot named <paramref name="ssid"/> was started.</returns>
    int ChangeHotSpotState(bool on, string ssid);

    int ScanWifi();

    void ConnectToHotspot(string ssid);

    bool IsConnectToHotspot(string ssid);
}
