/*
 * Runs hosting, joining and resetting as timed routines that switch the radios, wait and then
 * check the plug-in's state. Hosting ends in OnHostGame. Joining first shows the list and scans
 * over and over; a row's button then raises joinWifi, which replaces the scan with the connection
 * to that hotspot and ends in OnJoinGame. OnCreate must run before anything else here, since it
 * sets the static plug-in that the routines use.
 */
namespace Velotta.Game.Multiplayer;

/// <summary>
/// Drives the phone's Wi-Fi and hotspot through the plug-in: makes the host's hotspot, joins the guest to one, and
/// resets both. At most one of its sequences runs at a time.
/// </summary>
public sealed class WifiManager : Component
{
    private const float HotspotPatience = 4;
    private const float PollSeconds = 0.25f;
    private const float ScanSeconds = 2;
    private const int JoinPolls = 10;

    public static WifiManager Instance { get; private set; } = null!;

    /// <summary>The hotspot that this copy made or joined; "" until then.</summary>
    public static string SSID
    {
        get => field ?? "";
        set;
    }

    private static IHotspotPlugin wifiPlugin = null!;

    private static GuiManager Hub => GuiManager.instance;

    public required WifiListView wifiListView { get; init; }

    /// <summary>
    /// Without the permission no sequence starts; the dialog only leads to the settings, so the
    /// player has to ask to host again afterwards.
    /// </summary>
    public void OnCreateHotSpot()
    {
        if (HasRequiredPermissionForCreateHotspot())
            RestartSequence(DoCreateHotspot());
    }

    public void OnJoinHotSpot()
    {
        if (HasRequiredPermissionForJoinHotspot())
            RestartSequence(DoJoinHotSpot());
    }

    /// <summary>
    /// Replaces the endless scan of DoJoinHotSpot, so no further scan is asked for while the phone
    /// connects.
    /// </summary>
    public void OnJoinSpecificWifi(string ssid) => RestartSequence(DoJoinSpecificWifi(ssid));

    public void OnCancelGame()
    {
        RestartSequence(DoResetWifiHotspot());
        wifiListView.HideView();
        Hub.loaderPopup.HideLoader(false);
    }

    public void ResetWifiHotspot() => StartRoutine(DoResetWifiHotspot());

    public bool HasRequiredPermissionForCreateHotspot()
    {
        if (wifiPlugin.HasRequiredPermissionForCreateHotspot())
            return true;
        Hub.confirmationDialog.ShowConfirmation(
            "Please, Allow Velotta to write settings.",
            wifiPlugin.OpenActivityForWriteSettings,
            null,
            false
        );
        return false;
    }

    public bool HasRequiredPermissionForJoinHotspot()
    {
        // Only -2 opens a dialog. An answer of -1 returns false without one, and the join simply
        // does not start.
        int answer = wifiPlugin.HasRequiredPermissionForJoinHotspot();
        if (answer == -2)
            Hub.confirmationDialog.ShowConfirmation(
                "Please, Enable GPS to find games.",
                wifiPlugin.TurnGPSOn,
                null,
                false
            );
        return answer is not (-1 or -2);
    }

    protected override void OnCreate()
    {
        Instance = this;
        wifiPlugin = OutsideServices.Current.Hotspot;
        wifiPlugin.ScanResultArrived += WifiCallbacks._onWifiScanResult;
        // This event is static, so OnDestroy has to unsubscribe, or it would go on calling a
        // destroyed manager.
        WifiListView.joinWifi += OnJoinSpecificWifi;
    }

    protected override void OnDestroy()
    {
        wifiPlugin.ScanResultArrived -= WifiCallbacks._onWifiScanResult;
        WifiListView.joinWifi -= OnJoinSpecificWifi;
    }

    /// <summary>
    /// Stops first, because two sequences at once would switch the same Wi-Fi and hotspot against
    /// each other.
    /// </summary>
    private void RestartSequence(Routine sequence)
    {
        StopAllRoutines();
        StartRoutine(sequence);
    }

    private Routine DoCreateHotspot()
    {
        Hub.loaderPopup.ShowLoader(true, "Creating Hotspot Please wait..");
        yield return Wait.Seconds(0.5f);
        // Wi-Fi and any earlier hotspot go off before the new one starts. Each switch gets a
        // second to take effect, and a radio already off costs no wait.
        if (wifiPlugin.IsWifiEnabled())
        {
            wifiPlugin.WifiChangeState(false);
            yield return Wait.Seconds(1);
        }
        if (wifiPlugin.isHotSpotOn())
        {
            wifiPlugin.ChangeHotSpotState(false, "");
            yield return Wait.Seconds(1);
        }

        // Set before the start is known to succeed, so it keeps this name after a failure too. A
        // player "Anna" at stake index 2 gives "QX-Anna-2".
        SSID = SSIDTemplate.GenerateSSID(MultiplayerManager.PlayerName, MultiplayerManager.Instance.betIndex);
        if (wifiPlugin.ChangeHotSpotState(true, SSID) != 1)
        {
            Fail("Error starting hotspot. Please try again");
            yield break;
        }
        Log.Info("HotSpot created and ready to execute..");
        yield return Wait.Seconds(PollSeconds);

        // Polls at most 16 times, 4 seconds in steps of 0.25, and stops early once the hotspot is
        // up. Running out of time also ends the loop, hence the second check below.
        for (float waitTime = HotspotPatience; !wifiPlugin.isHotSpotOn() && waitTime > 0; waitTime -= PollSeconds)
        {
            Log.Info("android n waiting");
            yield return Wait.Seconds(PollSeconds);
        }

        if (wifiPlugin.isHotSpotOn())
            OfflineGameStarter.Instance.OnHostGame();
        else
            Fail("Please start hotspot");
    }

    private Routine DoJoinHotSpot()
    {
        Hub.loaderPopup.ShowLoader(true, "Starting wifi Please wait..");
        yield return Wait.Seconds(0.5f);
        if (wifiPlugin.isHotSpotOn())
        {
            wifiPlugin.ChangeHotSpotState(false, "");
            yield return Wait.Seconds(1);
        }
        if (!wifiPlugin.IsWifiEnabled())
        {
            wifiPlugin.WifiChangeState(true);
            yield return Wait.Seconds(1);
        }
        Hub.loaderPopup.HideLoader(false);
        wifiListView.ShowView();
        // Has no exit of its own: it ends when the routine is stopped. Results come back through
        // ScanResultArrived, not from this call.
        while (true)
        {
            wifiPlugin.ScanWifi();
            yield return Wait.Seconds(ScanSeconds);
        }
    }

    private Routine DoJoinSpecificWifi(string ssid)
    {
        Hub.loaderPopup.ShowLoader(true, "Joining Hotspot Please wait..");
        wifiPlugin.ConnectToHotspot(ssid);
        yield return Wait.Seconds(2);

        bool isConnected = false;
        // Ten polls half a second apart, after the first 2 seconds, give up after about 7 seconds.
        // The wait follows a successful poll too.
        for (int poll = 0; poll < JoinPolls && !isConnected; poll++)
        {
            isConnected = wifiPlugin.IsConnectToHotspot(ssid);
            yield return Wait.Seconds(0.5f);
        }
        if (!isConnected)
        {
            Fail("Failed to connect to hot spot!");
            Log.Info("JoinSpecificWifi Fail");
            yield break;
        }

        // A name that is no game hotspot, or whose stake is unknown, ends the join without a
        // message, though the phone is connected.
        if (SSIDTemplate.GetSSIDTemplate(ssid) is not { } template || BetView.StakeAt(template.betId) is not { } stake)
        {
            Hub.loaderPopup.HideLoader(false);
            yield break;
        }
        // The name, price and scene must be in place before OnJoinGame: ConnectToServer puts them
        // in the handshake, and the host refuses a guest whose values differ.
        SSID = ssid;
        var match = MultiplayerManager.Instance;
        (match.sceneID, match.betAmount, match.betIndex) = (stake.sceneID, stake.price, template.betId);
        OfflineGameStarter.Instance.OnJoinGame();
        Log.Info("JoinSpecificWifi Success");
    }

    private static Routine DoResetWifiHotspot()
    {
        if (wifiPlugin.isHotSpotOn())
        {
            wifiPlugin.ChangeHotSpotState(false, "");
            yield return Wait.Seconds(1);
        }
        // Wi-Fi that is on goes off for a second and on again; Wi-Fi that is off is only switched
        // on.
        if (wifiPlugin.IsWifiEnabled())
        {
            wifiPlugin.WifiChangeState(false);
            yield return Wait.Seconds(1);
        }
        wifiPlugin.WifiChangeState(true);
    }

    /// <summary>
    /// Does not end the calling routine, so a caller with steps left must break off itself.
    /// </summary>
    private static void Fail(string message)
    {
        Hub.loaderPopup.HideLoader(false);
        Hub.popUpMessagePanel.ShowMessageWithAction(message, null);
    }
}
