namespace Velotta.Game.Menus;

/// <summary>Finds out whether the internet can be reached, and tells the player when it cannot.</summary>
public sealed class CheckInternet : Component
{
    public void CheckInternetNow() => StartRoutine(Probe());

    private static Routine Probe()
    {
        var request = Web.Get(Config.GetString(ConfigKeys.ConnectionProbeAddress));
        yield return request.Done;
        if (request.Error is null)
            Log.Info("EVERYTHINGS OK!");
        else
            GuiManager.instance.popUpMessagePanel.ShowMessageWithAction(
                "No Internet Access!\nPlease Check Your Connection",
                null
            );
    }
}
