namespace Velotta.Game.Screens;

// The result of a match, and the ways on from it.
public sealed partial class GuiManager
{
    /// <summary>The reward of the match, which the top bar counts up.</summary>
    public Label simpleMatchRewardPoints => gameStatePopup.rewardLabel;

    /// <summary>Where the golden ball of a reward starts its flight to the top bar.</summary>
    public Widget goldenBallSimpleWinnerBox => gameStatePopup.rewardBall;

    /// <summary>The store product of the last skip offer.</summary>
    public ProductType lastProduct;

    private static bool IsHeadToHead => Game.matchMode == MatchMode.HTOH;

    public void ShowWinnerPanel(bool isPlayerWin)
    {
        AchievementManager.RaiseOnGameState(isPlayerWin, Game.matchMode);
        Game.RestoreNormalTime();
        gameInstruction.Hide();
        if (IsHeadToHead)
        {
            HeadToHeadGUI.instance.StartRoutine(HeadToHeadGUI.instance.Temp());
            gameStatePanel.ShowWinner(isPlayerWin);
        }
        else
        {
            gameStatePopup.ShowGameOverPopup(isPlayerWin);
        }

        if (Game.isTournamentMatch && !isPlayerWin)
            Game.tournamentDataUpdated = true;
        if (!Game.isTournamentMatch && isPlayerWin)
            GameAnalyticsManager.Instance.TrackScreenMatchWin();
    }

    public void OnGameStateLeave()
    {
        Sound.PlayButtonClickDuo();
        Sound.PlayMainMenuMusic();
        Sound.GameStateOut();
        gameStatePanel.SlideAway();
        if (IsHeadToHead)
        {
            HeadToHeadGUI.instance.OnMenu();
            return;
        }

        SetSpriteAlpha(0);
        LeaveRoom();
    }

    public void OnGameStatePlayAgain()
    {
        if (IsHeadToHead)
        {
            Sound.PlayButtonClickDuo();
            Sound.GameStateOut();
            Sound.PlayPanelSlideOut();
            gameStatePanel.SlideAway();
        }
        else
        {
            topBarView.ReverseAnimation(0);
            gamePlayPanel.Show();
        }

        After(Wait.Seconds(WinnerPanel.SlideSeconds), StartRematch);
    }

    public void OnHtohLeave() => StopMatch();

    public void OnTournamentNext()
    {
        topBarView.ReverseAnimation(0);
        LeaveRoom();
    }

    public void OnTournamentNextLoss() => LeaveRoom();

    /// <summary>Asks whether the player will pay to have the match counted as won, and buys that on a yes.</summary>
    public void ShowSkipPopup(Action? positiveAction, Action? negativeAction)
    {
        lastProduct = ProductType.SkipWarmUP;
        confirmationDialog.ShowConfirmation(
            SkipQuestion(lastProduct),
            positiveAction + OnSkipMission,
            negativeAction,
            false
        );
    }

    public void OnSkipMission() => IAPManager.Instance.PurchaseProduct(lastProduct);

    /// <summary>The question of a paid skip. Its price is empty while the store is not ready.</summary>
    public static string SkipQuestion(ProductType product) =>
        $"pay {IAPManager.Instance.GetProductPrice(product).ToLowerInvariant()} to skip match. do you want to skip match";

    private static void StartRematch()
    {
        if (Game.matchMode == MatchMode.MULTIPLAYER)
        {
            MultiplayerManager.Instance.StartMultiPlayer();
            return;
        }
        HeadToHeadGUI.instance.PlayAgain();
        Game.InitConfig();
    }

    private static void StopMatch()
    {
        Game.RestoreNormalTime();
        Game.StopAllRoutines();
        (Game.isGameOver, Game.isGameRunning) = (true, false);
        Game.ActivateGameplayGenerals(isActive: false, isLevelGamePlay: false);
    }

    private void LeaveRoom()
    {
        StopMatch();
        TableTennisAI.instance?.StopAllRoutines();
        StartRoutine(FadeInAndOutAlphaLoaderReverse(LoaderWait));
    }
}
