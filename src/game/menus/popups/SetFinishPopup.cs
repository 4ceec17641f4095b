/*
 * Shows the set score between two sets and starts the next one when the player continues.
 * ShowPopup reads the score, names and flags from the game and its screen, then opens the popup,
 * whose enabling hides the play panel. Continuing brings that panel back, starts the closing
 * animation and runs the stored callback.
 */
namespace Velotta.Game.Menus;

/// <summary>The standing between two sets of a match.</summary>
public sealed class SetFinishPopup : SwellingPopup
{
    private const int PointsOfCleanSet = 11;

    private Action? positiveCall;

    public required Label labelInstruction { get; init; }
    public required Label labelLeadIns { get; init; }
    public required Label labelStateUser { get; init; }
    public required Label labelStateBot { get; init; }
    public required Picture userFlag { get; init; }
    public required Picture botFlag { get; init; }
    public required Sparkles circleStarParticles { get; init; }

    protected override float OpenSeconds => 0.8f;
    protected override TimeBase TimeBase => TimeBase.Scaled;

    private static GuiManager Gui => GuiManager.instance;

    /// <param name="axn">Starts the next set.</param>
    public void ShowPopup(Action? axn)
    {
        // The sign of the set difference picks the word and colour: 2 to 1 reads "lead", 1 to 2
        // "trail" and 1 to 1 "each".
        var game = GameManager.instance;
        (labelLeadIns.Text, labelLeadIns.Color) = (game.UserSet - game.CpuSet) switch
        {
            > 0 => ("lead", Theme.Energy),
            < 0 => ("trail", Theme.Danger),
            _ => ("each", Theme.Gold),
        };
        labelStateUser.Text = $"{Gui.playerLable.Text.ToLowerInvariant()} : {game.UserSet}";
        // Mirrors the user's line, so that both numbers face the middle of the popup.
        labelStateBot.Text = $"{game.CpuSet} : {Gui.cpuLable.Text.ToLowerInvariant()}";
        labelInstruction.Text = $"best of {game.noOfSet} sets";
        (userFlag.Source, botFlag.Source) = (Gui.userFlag.Source, Gui.cpuFlag.Source);
        positiveCall = axn;
        FinishClosing();
        Show();

        // Any count but 11, such as 12, clears both flags; 11 leaves them as they stand. The
        // points must therefore still be those of the finished set when the popup is shown.
        if (game.userPoints != PointsOfCleanSet)
        {
            Prefs.SetInt(SettingKeys.IsElevenZero, 0);
            Prefs.SetInt(SettingKeys.IsTournamentElevenZero, 0);
        }
    }

    public void OnPositiveResponce()
    {
        // Undoes the hiding done in OnEnable, before the callback starts a set that is played on
        // this panel.
        Gui.gamePlayPanel.Show();
        HideConfirmation();
        positiveCall?.Invoke();
    }

    public void HideConfirmation()
    {
        circleStarParticles.Stop();
        Close();
    }

    protected override void OnEnable()
    {
        After(Wait.EndOfFrame, Gui.gamePlayPanel.Hide);
        base.OnEnable();
    }

    protected override void OnOpened() => circleStarParticles.Play();

    protected override bool OnBackKey()
    {
        OnPositiveResponce();
        return true;
    }
}
