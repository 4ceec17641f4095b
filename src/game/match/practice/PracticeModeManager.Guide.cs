namespace Velotta.Game.Match;

// The guide of ordinary matches: the first two full power bars stop the game and show how to fire the shot.
public sealed partial class PracticeModeManager
{
    private const int GuideShowings = 2;

    /// <summary>Lets a player go on without firing; only the guide of ordinary matches offers it.</summary>
    public required Widget powerShotOkButton { get; init; }

    public void OnPowerShotInfoOk() => isPowerInfoOkay = true;

    /// <summary>The guide holds the match still; the pause menu must not set it going under the guide.</summary>
    public bool IsGuidingPowerShot => powerShotOkButton.Active;

    /// <summary>A match that is left or restarted takes its guide with it, and leaves the time to the menus.</summary>
    public void EndPowerShotGuide()
    {
        StopRoutine(nameof(GuidePowerShot));
        HideGuide();
    }

    /// <param name="time">How long the full bar animates; the guide waits for the player instead.</param>
    public void OnPowerShotBarFull(float time)
    {
        bool isAgainstComputer = Game.matchMode is MatchMode.SIMPLE or MatchMode.CAREER;
        if (
            Game.userPowerStrength == GameManager.FullPower
            && isAgainstComputer
            && Record.PowerShotGuideCounter < GuideShowings
        )
            RestartRoutine(GuidePowerShot(), nameof(GuidePowerShot));
    }

    /// <summary>The count is kept with the record's next save, so a run that ends before it shows the guide again.</summary>
    private Routine GuidePowerShot()
    {
        isPowerInfoOkay = sawDoubleTap = false;
        doubleTapAnimation.Show();
        PracticeBanners.Place(panelPowerShotTopInstruction, isInMatch: true);
        panelPowerShotTopInstruction.Show();
        powerShotOkButton.Show();
        Game.SetGameSpeed(0);
        yield return Wait.Until(() => sawDoubleTap || isPowerInfoOkay);

        Record.PowerShotGuideCounter++;
        HideGuide();
        Game.SetGameSpeed(1);
    }

    private void HideGuide()
    {
        doubleTapAnimation.Hide();
        panelPowerShotTopInstruction.Hide();
        powerShotOkButton.Hide();
    }
}
