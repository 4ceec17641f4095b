namespace Velotta.Game.Screens;

// The back key steps back one panel at a time: from play to the pause panel and back, from the start panel home.
public sealed partial class HeadToHeadGUI
{
    private bool IsAnyPanelShown =>
        headToHeadUIPanel.Active && (playPanel.Active || pausePanel.Active || gamePlayPanel.Active);

    protected override bool OnBackKey()
    {
        if (Game.matchMode != MatchMode.HTOH || !IsAnyPanelShown)
            return false;
        if (Hub.fadeController.IsShown || Hub.popUpMessagePanel.IsShown || Hub.inAppView.IsShown)
            return true;

        if (playPanel.Active)
        {
            playPanel.Hide();
            OnMenu();
        }
        else if (pausePanel.Active)
        {
            OnPausePlay();
        }
        else
        {
            OnPause();
        }
        return true;
    }
}
