using Velotta.Game.Scenery;

namespace Velotta.Game.Screens;

// The ways between the menu, the career map and the rooms. Each covers the screen, swaps what is behind and uncovers.
public sealed partial class GuiManager
{
    private const int LastRoom = 2;
    private const float LoaderWait = 2;
    private const float CareerBackWait = 4;

    /// <summary>The share of a loader's wait that passes between uncovering a room and going on.</summary>
    private const float UncoverShare = 1 / 1.5f;

    private static bool IsCareer => Game.matchMode == MatchMode.CAREER;

    public int GetLastActivetedRoomID() => Math.Clamp(Prefs.GetInt(SettingKeys.SelectedRoomID), 0, LastRoom);

    public void OnCareerMode()
    {
        GameAnalyticsManager.Instance.TrackCarrierGamePlay();
        Sound.PlaySpecialButtonClick();
        StartRoutine(FadeInAndOutAlphaLoaderCareer(LoaderWait));
        Game.matchMode = MatchMode.CAREER;
        topBarView.ReverseAnimation(0);
    }

    public void OnCareerModeBack()
    {
        topBarView.ReverseAnimation(0);
        StartRoutine(FadeInAndOutAlphaLoaderCareerBack(CareerBackWait));
        Game.matchMode = MatchMode.SIMPLE;
    }

    /// <summary>Lasts at least <paramref name="seconds"/>, and longer on a machine that needs longer for the scene.</summary>
    public static Routine LoadScene(int index, float seconds)
    {
        var load = Scenes.LoadInBackground(index);
        yield return Wait.Seconds(seconds);
        yield return Wait.Until(() => load.IsDone);
    }

    private Wait Cover(float seconds)
    {
        fadeController.TriggerFadeIn();
        return Wait.Seconds(seconds);
    }

    private Wait Uncover(float seconds)
    {
        fadeController.TriggerFadeOut();
        return Wait.Seconds(seconds);
    }

    private Routine FadeInAndOutAlphaLoader(float waitTime)
    {
        yield return Cover(waitTime);
        SetCareerPanelShown(false);
        mainPanel.Hide();
        TableTennisAI.instance?.SetRandomRacket();
        yield return Wait.For(LoadScene(SceneCatalog.Room(GetLastActivetedRoomID()), waitTime));
        yield return Uncover(waitTime * UncoverShare);
        gamePlayInfo.Show();
    }

    private Routine FadeInAndOutAlphaLoaderMultiplayer(float waitTime)
    {
        yield return Cover(waitTime);
        mainPanel.Hide();
        yield return Wait.For(
            LoadScene(SceneCatalog.Room(Math.Clamp(MultiplayerManager.Instance.sceneID, 0, LastRoom)), waitTime)
        );
        simplePlayObject.Hide();
        heahToheadModeObject.Hide();
        multiplayerModeObject.Show();
        NetworkPlayers.Instance.MyRacket.ActiveRacket();
        yield return Uncover(waitTime * UncoverShare);
        topBarView.Show();
        MultiplayerManager.Instance.StartMultiPlayer();
    }

    private Routine FadeInAndOutAlphaLoaderReverse(float waitTime)
    {
        yield return Cover(waitTime);
        TableTennisPlayer.instance.StopWaitInstruction();
        gamePlayPanel.Hide();
        if (IsCareer)
            ReturnToCareer();
        else
            ReturnToMenu();
        yield return Wait.For(LoadScene(SceneCatalog.Menu, waitTime));

        simplePlayObject.Hide();
        yourServePanel.Hide();
        multiplayerModeObject.Hide();
        ResetTopBarAfterMatch();

        // Under the cover, as on the way back from the career: a reward opened as the cover lifts finds the bar shown.
        if (!IsCareer)
            topBarView.Show();
        yield return Uncover(waitTime * UncoverShare);
        RaiseOnFadingOver();
    }

    private Routine FadeInAndOutAlphaLoaderCareer(float waitTime)
    {
        yield return Cover(waitTime);
        mainPanel.Hide();
        topBarView.careerContent.Show();
        topBarView.energyContent.Hide();
        yield return Wait.Seconds(waitTime);
        yield return Uncover(waitTime / 4);
        SetCareerPanelShown(true);
        ShowCareerTopBar();
    }

    private Routine FadeInAndOutAlphaLoaderCareerBack(float waitTime)
    {
        yield return Cover(waitTime);
        SetCareerPanelShown(false);
        topBarView.careerContent.Hide();
        topBarView.energyContent.Show();
        mainPanel.Show();

        // The bar is back under the cover, before the home screen takes presses: what they open then sets the bar for
        // itself, and a reward that opens finds the bar shown and leaves it so.
        SetHomeTopBar();
        topBarView.Show();
        yield return Uncover(waitTime / 2);
        RaiseOnFadingOver();
    }

    private static void SetCareerPanelShown(bool isShown) => CareerView.Instance.careerPanel.Active = isShown;

    private void ReturnToCareer()
    {
        SetCareerPanelShown(true);
        if (Game.isTournamentMatch)
            tournamentGui.LoadCareerTournamentChart(tournamentGui.careerLevel, tournamentGui.tournamentIndex);
    }

    private void ReturnToMenu()
    {
        mainPanel.Show();
        if (
            Game is
            { matchMode: MatchMode.SIMPLE, isTournamentMatch: true, currentSelectedProfile.Tournament: not null }
        )
            tournamentGui.LoadTournament();
    }

    private void ResetTopBarAfterMatch()
    {
        topBarView.scoreDisplayContent.Hide();
        if (IsCareer)
        {
            topBarView.careerModeContent.Show();
            return;
        }

        topBarView.onlyBackContent.Hide();
        topBarView.mainContent.Show();
    }

    private void ShowCareerTopBar()
    {
        topBarView.labelTitle.Text = "[ Career Map ]";
        topBarView.labelTitle.Show();
        topBarView.Show();
        topBarView.mainContent.Hide();
        topBarView.careerModeContent.Show();
    }

    private void SetHomeTopBar()
    {
        topBarView.labelTitle.Hide();
        topBarView.mainContent.Show();
        topBarView.careerModeContent.Hide();
    }
}
