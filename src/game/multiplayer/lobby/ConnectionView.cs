/*
 * Runs the Wi-Fi entry dialog: it fades the panel in and out and passes the player's choice on.
 * Hosting opens the stake view once permission is there, while joining goes straight to
 * WifiManager. Opening and closing share one fade routine, and the dialog is hidden only when a
 * closing fade ends.
 */
namespace Velotta.Game.Multiplayer;

/// <summary>The way into Wi-Fi play: host a game with a stake, or join one nearby.</summary>
public sealed class ConnectionView : Component
{
    private const float OpenSeconds = 1;
    private const float CloseSeconds = 0.5f;

    public required Widget connectionPanel { get; init; }
    public required BetView betView { get; init; }

    private static GuiManager Hub => GuiManager.instance;

    public void ShowConnectionView()
    {
        Show();
        // Opening and closing use the same routine name, so a new fade replaces a running one and
        // two never set the alpha against each other.
        RestartRoutine(AnimateConnectionAlphaPanel(OpenSeconds, isReverse: false), nameof(AnimateConnectionAlphaPanel));
    }

    public void OnClose() =>
        RestartRoutine(AnimateConnectionAlphaPanel(CloseSeconds, isReverse: true), nameof(AnimateConnectionAlphaPanel));

    public void HideView() => Hide();

    public void OnHostGame()
    {
        // Without the permission the stake view stays closed and the player remains on this
        // dialog.
        if (WifiManager.Instance.HasRequiredPermissionForCreateHotspot())
            betView.ShowView(true);
    }

    public void OnJoinGame()
    {
        // The amount is 0 because a joining player has not picked a stake here, unlike the host,
        // whose card price is tracked.
        GameAnalyticsManager.Instance.TrackWifiMultiplayerRoom(0, "Joined");
        WifiManager.Instance.OnJoinHotSpot();
        AnalyticsManager.Instance.TrackWifiJoinAttempt();
    }

    public void OnInitializeCancel()
    {
        Log.Info("Canceled: ");
        // With no NetworkManager instance there is nothing to disconnect, and the call is skipped.
        Orla.LocalNetwork.Peer2Peer.NetworkManager.Instance?.DisconnectFromNetwork();
    }

    protected override bool OnBackKey()
    {
        // False leaves the key unhandled while another view, the loader or a message is shown, so
        // this dialog does not close beneath it.
        if (betView.IsShown || Hub.loaderPopup.IsShown || Hub.popUpMessagePanel.IsShown)
            return false;
        OnClose();
        return true;
    }

    private Routine AnimateConnectionAlphaPanel(float time, bool isReverse)
    {
        Hub.mainView.DisableOverLayImage();
        yield return Wait.Over(time, progress => connectionPanel.Alpha = isReverse ? 1 - progress : progress);
        // Hiding waits for the fade to finish; done earlier, it would cut the fade short.
        if (isReverse)
            Hide();
    }
}
