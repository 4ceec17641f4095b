namespace Velotta.Game.Screens;

/// <summary>The card after a match against the computer or over Wi-Fi: who won, what it paid, and the ways on.</summary>
public sealed class GameStatePopup : Component
{
    private const float OpenSeconds = 1;
    private const float CloseSeconds = 0.25f;
    private const float ShopFadeSeconds = 0.6f;
    private const float WaitingAlpha = 0.35f;
    private const float WakeSeconds = 0.25f;
    private const int ExpertWinValue = 5;

    /// <summary>The top bar's title from before the racket shop was opened; null when it showed none.</summary>
    private string? topBarTitleText;

    public required Widget thisPanel { get; init; }
    public required PopupMotion motion { get; init; }
    public required Label labelInstruction { get; init; }
    public required Label labelLeadIns { get; init; }
    public required ResultSide userSide { get; init; }
    public required ResultSide botSide { get; init; }

    /// <summary>What only a win shows, and what only a loss.</summary>
    public required Widget[] winnerContent { get; init; }
    public required Widget[] lossContent { get; init; }

    /// <summary>The ring and stars of the open card.</summary>
    public required Widget particles { get; init; }

    public required Label rewardLabel { get; init; }
    public required Widget rewardBall { get; init; }

    /// <summary>The bonus for watching an advert, as "+N". What it shows is what is paid.</summary>
    public required Label videoAdLabel { get; init; }

    /// <summary>The groups of buttons, which look asleep while the reward is counted.</summary>
    public required Widget[] actions { get; init; }
    public required KitButton winPlayAgainButton { get; init; }

    /// <summary>What only a quick match offers: the advert bonus.</summary>
    public required Widget quickMatchPanel { get; init; }

    /// <summary>What every other mode offers: the next match.</summary>
    public required Widget careerModeMatchPanel { get; init; }

    private static GameManager Game => GameManager.instance;
    private static GuiManager Hub => GuiManager.instance;
    private static bool IsWifi => Game.matchMode == MatchMode.MULTIPLAYER;

    public void ShowGameOverPopup(bool isPlayerWIn)
    {
        labelInstruction.Text = isPlayerWIn
            ? $"you <color=green>won</color> the match by {Game.UserSet} - {Game.CpuSet}"
            : "upgrade your bat and rule the game";
        labelLeadIns.Text = isPlayerWIn ? "<color=green>winner</color>" : "<color=red>loser</color>";
        ShowContentOf(isPlayerWIn);
        if (isPlayerWIn)
            CheckForAchievement();

        var display = Hub.gamePlayView;
        userSide.Fill(
            $"{Hub.playerLable.Text.ToLowerInvariant()} : {Game.UserSet}",
            Hub.userFlag,
            display.userPhotoTexture
        );
        botSide.Fill($"{Game.CpuSet} : {Hub.cpuLable.Text.ToLowerInvariant()}", Hub.cpuFlag, display.cpuPhotoTexture);
        Show();
    }

    /// <summary>
    /// Has the card's pictures drawn while the match's last moments play out: drawing the large ones in the frame that
    /// opens the card would stall it.
    /// </summary>
    public void Foresee(bool isPlayerWin)
    {
        ShowContentOf(isPlayerWin);
        Canvas.Current?.Foresee(thisPanel);
    }

    public void OnExit()
    {
        Hub.topBarView.ReverseAnimation(0);
        Hub.OnGameStateLeave();
        HideConfirmation();
        if (IsWifi)
            MultiplayerManager.Instance.Disconnect();
    }

    public void OnPlayAgain()
    {
        if (IsWifi && !MultiplayerManager.Instance.IsOpponentConnected())
        {
            Hub.popUpMessagePanel.ShowMessageWithAction(MultiplayerManager.OpponentLostMessage, null);
            return;
        }
        GoOn(Hub.OnGameStatePlayAgain);
    }

    public void OnCareerNext() => GoOn(Hub.OnTournamentNext);

    public void OnFreeRewards()
    {
        OfferBonus(then: OnExit);
        HideConfirmation();
    }

    /// <summary>Opens the racket shop over the card, which comes back with <see cref="AnimateForwardAlpha"/>.</summary>
    public void OnUpgrade()
    {
        var title = Hub.topBarView.labelTitle;
        topBarTitleText = title.Active ? title.Text : null;
        SoundManager.instance.PlayButtonClickDuo();
        (particles.Active, thisPanel.TakesInput) = (false, false);
        Animate(Tween.Over(ShopFadeSeconds, progress => thisPanel.Alpha = 1 - progress));
        title.Show();
        var wheel = Hub.batSelectionListPanel;
        wheel.isFromGamePlay = true;
        wheel.ShowSlectedBat();
        Hub.StartFadeInOutAlpha([wheel.Owner], [], [Hub.topBarView.Owner]);
        AnalyticsManager.Instance.TrackUpgradeOpened();
    }

    public void AnimateForwardAlpha() => Animate(ReturnFromShop());

    public void HideConfirmation() => Animate(Close());

    protected override void OnEnable()
    {
        After(Wait.EndOfFrame, Hub.gamePlayView.Hide);
        Animate(Open());

        // A tournament has booked the round already, won or lost, so its match cannot be played again, and every
        // tournament, quick or career, goes on to its chart; a Wi-Fi match pays the stakes and nothing more, and has
        // neither a next match nor a rematch, since the link does not wait for one.
        winPlayAgainButton.Active = !Game.isTournamentMatch && !IsWifi;
        quickMatchPanel.Active = Game.matchMode == MatchMode.SIMPLE;
        careerModeMatchPanel.Active = (!quickMatchPanel.Active || Game.isTournamentMatch) && !IsWifi;
        winPlayAgainButton.Tone = careerModeMatchPanel.Active ? ButtonTone.Quiet : ButtonTone.Main;
        ShowMultiPlayerVideo();
    }

    protected override void OnUpdate()
    {
        float goal = Hub.gameFinishStateCollider.Active ? WaitingAlpha : 1;
        foreach (var group in actions)
            group.Alpha = Maths.MoveTowards(group.Alpha, goal, Time.RealDelta / WakeSeconds);
    }

    protected override bool OnBackKey()
    {
        if (thisPanel.Alpha == 1)
            OnExit();
        return true;
    }

    private void ShowContentOf(bool isPlayerWin)
    {
        Array.ForEach(winnerContent, content => content.Active = isPlayerWin);
        Array.ForEach(lossContent, content => content.Active = !isPlayerWin);
    }

    private static void CheckForAchievement()
    {
        var achievements = DataManager.instance.achievementData;
        var mastery = BatConfig.NumberOf(DataManager.instance.tableTennisData.SelectedBatID) switch
        {
            1 => AchievementType.SMASHER_MASTER,
            2 => AchievementType.RUINER_MASTER,
            3 => AchievementType.TERMINATOR_MASTER,
            _ => AchievementType.NONE,
        };
        achievements.UpdateAchievementValues(mastery, 1);
        if (Game.difficultyLevel == DifficultyLevel.HARD)
            achievements.UpdateAchievementValues(AchievementType.EXPERT_KILLER, ExpertWinValue);
        DataManager.instance.WriteAchievementsData();
    }

    private static void ShowMultiPlayerVideo()
    {
        if (DataManager.instance.tableTennisData.IsInAppPurchased || !IsWifi || !AdManager.IsShowForceAd())
            return;

        AdManager.Instance.ShowInterstitialAd();
        GameAnalyticsManager.Instance.TrackVideoAdForRandomRewardRequest();
    }

    private static void ShowRewardVideoAd()
    {
        AnalyticsManager.Instance.TrackAdWatchedForDoubleReward();
        AdManager.Instance.ShowRewardAd(VideoAdPurpose.REWARDPOINTS);
        GameAnalyticsManager.Instance.TrackVideoAdForRandomRewardRequest();
    }

    /// <summary>A winner is offered the bonus on the way.</summary>
    private void GoOn(Action next)
    {
        if (Game.winningPlayer == Player.PLAYER)
            OfferBonus(then: next);
        else
            next();
        HideConfirmation();
    }

    private void OfferBonus(Action then) =>
        Hub.buttonMessagePopup.ShowWatchAd(videoAdLabel.Text, "Watch Ad", ShowRewardVideoAd + then, then);

    private void Animate(Routine routine) => RestartRoutine(routine, nameof(Animate));

    private Routine Open()
    {
        SoundManager.instance.PlayLoaderSound();
        particles.Hide();
        yield return Wait.For(motion.Open(OpenSeconds));
        particles.Show();
    }

    private Routine Close()
    {
        SoundManager.instance.PlayLoaderSound();
        particles.Hide();
        yield return Wait.For(motion.Close(CloseSeconds));
        Hide();
    }

    private Routine ReturnFromShop()
    {
        yield return Wait.Seconds(ShopFadeSeconds / 2);
        yield return Wait.Over(ShopFadeSeconds, progress => thisPanel.Alpha = progress);
        (particles.Active, thisPanel.TakesInput) = (true, true);
        if (topBarTitleText is null)
            yield break;

        Hub.topBarView.labelTitle.Text = topBarTitleText;
        Hub.topBarView.labelTitle.Show();
    }
}
