/*
 * Shows the outcome of a tournament match from isPlayerWin, which OnEnable reads, so the flag has
 * to be set before the panel is enabled. OnNext reloads the chart for the mode the game is in and
 * then hides the panel, while the back key goes through the hub's win or loss handler instead.
 */
namespace Velotta.Game.Screens;

/// <summary>A plain result panel for a tournament match, whose next button leads back to the chart.</summary>
public sealed class TournamentGameState : Component
{
    public required Label rewardPoint { get; init; }
    public required SceneObject userWinState { get; init; }
    public required SceneObject userLossState { get; init; }
    public required SceneObject nextWinn { get; init; }
    public required SceneObject nextLoss { get; init; }
    public bool isPlayerWin { get; set; }

    private static GuiManager Hub => GuiManager.instance;

    public void OnNext()
    {
        SoundManager.instance.PlayButtonClickDuo();
        SoundManager.instance.PlayCareerSelectionMusic();
        var chart = Hub.tournamentGui;
        if (GameManager.instance.matchMode == MatchMode.CAREER)
            chart.LoadCareerTournamentChart(chart.careerLevel, chart.tournamentIndex);
        else
            chart.LoadTournament();
        Hide();
    }

    protected override void OnEnable()
    {
        userWinState.Active = nextWinn.Active = isPlayerWin;
        userLossState.Active = nextLoss.Active = !isPlayerWin;
        // A loss pays nothing, so the label is reset here; on a win the text already set on
        // rewardPoint stays.
        if (!isPlayerWin)
            rewardPoint.Text = "0";
    }

    protected override bool OnBackKey()
    {
        if (isPlayerWin)
            Hub.OnTournamentNext();
        else
            Hub.OnTournamentNextLoss();
        return true;
    }
}
