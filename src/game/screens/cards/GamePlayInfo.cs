/*
 * Fills the card shown before a match, fades it in and out, and routes its buttons to playing,
 * skipping or going back. OnEnable either passes a practice match to PracticeModeManager and hides
 * the card, or fills it, starts FadeIn and listens for the top bar's back button. Play, back and a
 * paid skip all end in FadeOut, which blocks input, fades, resets the top bar and hides the card
 * last. A caller that sets the players itself must do so before the card is enabled, because
 * FillCard then copies the flags to the match display.
 */
namespace Velotta.Game.Screens;

/// <summary>
/// The card before a match against the computer. It fills in a quick match's opponent itself; for any other match the
/// screen that led here has written the title, names and flags.
/// </summary>
public sealed class GamePlayInfo : Component
{
    private const string NoEnergyMessage =
        "Oops ! Seems like you are running out of energy. For instant play get some energy from shop or take a rest for sometimes untill your energy will be increased.";
    /// <summary>
    /// Stands in for a null opponent name, for the label and for the choice of portrait alike.
    /// </summary>
    private const string NamelessOpponent = "CPU";
    private const float FadeSeconds = 0.5f;
    private const float PlayFadeSeconds = 1;

    /// <summary>The store product of the last skip offer.</summary>
    public ProductType lastProduct;

    /// <summary>
    /// Filled by DrawOpponent on first use and kept, so later quick matches draw from the same list
    /// without asking DataManager again.
    /// </summary>
    private List<string> simpleMatchPlayers = [];

    public required Widget alphaPanel { get; init; }
    public required Label labelMatchTitel { get; init; }
    public required Label labelPlayerName { get; init; }
    public required Label labelCpuName { get; init; }
    public required Picture spritePlayerCountry { get; init; }
    public required Picture spriteCpuCountry { get; init; }

    /// <summary>The opponent's face, which the match display then wears too.</summary>
    public required Picture cpuPortrait { get; init; }
    public required Label matchInfo { get; init; }
    public required Label lableGoldCoins { get; init; }
    public required Widget skipButton { get; init; }
    public required Widget skipPopup { get; init; }
    public required Widget glowRings { get; init; }

    /// <summary>
    /// These shortcuts read the singletons at each use, so nothing is held from before the managers
    /// were set.
    /// </summary>
    private static GameManager Game => GameManager.instance;
    private static GuiManager Hub => GuiManager.instance;
    private static TopBarView TopBar => Hub.topBarView;
    private static DataManager Data => DataManager.instance;

    /// <summary>
    /// The panel's input switch doubles as the card's state: FadeIn turns it on and FadeOut turns
    /// it off, so it must not be changed for other reasons.
    /// </summary>
    private bool IsLeaving => !alphaPanel.TakesInput;

    /// <summary>Writes both names and flags, on this card and on the match display.</summary>
    public void SetPlayers(PlayerProfile user, string? opponentName, int opponentCountry)
    {
        // The flags set below go to this card only; FillCard copies them to the match display.
        labelPlayerName.Text = Hub.playerLable.Text = user.ShownName();
        labelCpuName.Text = Hub.cpuLable.Text = Utility.GetFirstName(opponentName ?? NamelessOpponent);
        spritePlayerCountry.Source = GuiManager.FlagOf(user.CountryCode);
        spriteCpuCountry.Source = GuiManager.FlagOf(opponentCountry);
        // The portrait is looked up by the whole name, while the label above shows only what
        // GetFirstName returns.
        cpuPortrait.Source = Hub.gamePlayView.cpuPhotoTexture.Source = RivalPortrait.For(
            opponentName ?? NamelessOpponent
        );
    }

    public void OnPlay()
    {
        PlayButtonSound();
        SoundManager.instance.PlayGamePlayMusic();
        // Too little energy returns before FadeOut, so the card keeps taking input and Play can be
        // pressed again after a visit to the shop.
        if (Data.Career.UserEnergy.TotalEnergy < Energy.MatchCost)
        {
            Hub.popUpMessagePanel.SetInstructions(NoEnergyMessage, "", "", false, false);
            Hub.popUpMessagePanel.Show();
            Hub.energyShop.Show();
            return;
        }

        StartRoutine(FadeOut(PlayFadeSeconds, isPlaying: true));
        // The energy taken and the match's first counts are saved as they stand now, on a worker, not in this frame.
        using (Saves.Behind())
        {
            Data.DecreaseEnergy();
            Hub.gamePlayPanel.Show();
            Game.InitConfig();
        }
    }

    public void OnTopBack()
    {
        // The back key and the top bar's event reach this method without a click on the card, so a
        // press during the fade would otherwise start a second FadeOut and leave twice.
        if (IsLeaving)
            return;

        TopBar.ReverseAnimation(0);
        StartRoutine(FadeOut(FadeSeconds, isPlaying: false));
        Hub.OnGameStateLeave();
    }

    /// <summary>
    /// Only opens the popup. The purchase is started by OnSkipMission, whose name has one "s"
    /// fewer.
    /// </summary>
    public void OnSkipMisssion()
    {
        PlayButtonSound();
        skipPopup.Show();
    }

    public void OnSkipPopupClose()
    {
        PlayButtonSound();
        skipPopup.Hide();
    }

    /// <summary>Warm-up and tournament matches alike are skipped with the warm-up's product.</summary>
    public void OnSkip()
    {
        PlayButtonSound();
        // Must be set before the dialog opens, since the question is built from it and
        // OnSkipMission, the dialog's callback, buys whatever it holds.
        lastProduct = ProductType.SkipWarmUP;
        Hub.confirmationDialog.ShowConfirmation(GuiManager.SkipQuestion(lastProduct), OnSkipMission, null, false);
    }

    public void OnSkipMission() => IAPManager.Instance.PurchaseProduct(lastProduct);

    /// <summary>The skip has been paid, and the match counts as won.</summary>
    public void OnSkipSuccess()
    {
        // The tournament test comes first because a tournament match can also be in CAREER mode,
        // and the warm-up branch would then record the win in the wrong place.
        PlayButtonSound();
        if (Game.isTournamentMatch)
            Game.UpdateCareerTournamentData(isUserWin: true);
        else if (Game.matchMode == MatchMode.CAREER)
            Game.UpdateWarmUPData();

        skipPopup.Hide();
        StartRoutine(FadeOut(FadeSeconds, isPlaying: false));
        if (Hub.gameStatePopup.IsShown)
            Hub.gameStatePopup.OnCareerNext();
        else
            Hub.OnGameStateLeave();
    }

    protected override void OnEnable()
    {
        TopBar.careerContent.Hide();
        TopBar.energyContent.Show();
        if (Game.matchMode == MatchMode.PRACTICE)
        {
            // Practice returns before the card is filled or the back event is subscribed to, so
            // none of the steps below may be relied on there.
            TopBar.ReverseAnimation(0);
            PracticeModeManager.instance.ShowView();
            PracticeModeManager.instance.ShowStartInstruction();
            Hide();
            return;
        }

        FillCard();
        StartRoutine(FadeIn());
        TopBar.Show();
        TopBar.mainContent.Hide();
        if (Game.matchMode != MatchMode.CAREER)
            TopBar.onlyBackContent.Show();
        GuiManager.onTopBack += OnTopBack;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing in C#, so this also holds after the
    /// practice path.
    /// </summary>
    protected override void OnDisable() => GuiManager.onTopBack -= OnTopBack;

    protected override bool OnBackKey()
    {
        // An open skip popup takes the key first, so one press closes it and a second leaves the
        // card.
        if (skipPopup.Active)
            OnSkipPopupClose();
        else
            OnTopBack();
        return true;
    }

    private static void PlayButtonSound() => SoundManager.instance.PlayButtonClickDuo();

    /// <summary>
    /// A quick match pays by difficulty, 200 for MEDIUM for example, and a mode without an arm pays
    /// 0. The guarded tournament arm must stay above the plain CAREER arm, which would match
    /// tournaments too.
    /// </summary>
    private static int GetRewardCoins() =>
        Game.matchMode switch
        {
            MatchMode.SIMPLE => Game.difficultyLevel switch
            {
                DifficultyLevel.HARD => 300,
                DifficultyLevel.MEDIUM => 200,
                _ => 100,
            },
            MatchMode.CAREER when Game.isTournamentMatch => Data.careerStatistics.GetRewardGB(
                Hub.CareerTournament.Level.Level,
                Game.tournamentMatchType,
                Hub.CareerTournament.Index
            ),
            MatchMode.CAREER => Data.careerStatistics.GetRewardGB(
                PlayerLevel.WARMUP,
                MatchType.MATCH,
                Game.currentCarrerModeMatchIndex
            ),
            _ => 0,
        };

    private void FillCard()
    {
        bool isQuick = Game.matchMode == MatchMode.SIMPLE;
        if (isQuick)
            labelMatchTitel.Text = "Quick Match";
        // Without a selected profile the names and flags already on the card stay as they are.
        if (isQuick && !Game.isTournamentMatch && Game.currentSelectedProfile is { } profile)
            DrawOpponent(profile);

        skipButton.Active = !isQuick;
        skipPopup.Hide();
        (Hub.userFlag.Source, Hub.cpuFlag.Source) = (spritePlayerCountry.Source, spriteCpuCountry.Source);
        Hub.ResetScores();
        // Stored in the game manager as well as shown, so the card and the match display quote the
        // same sum.
        Game.rewardPoints = GetRewardCoins();
        lableGoldCoins.Text = Hub.simpleMatchRewardPoints.Text = $"{Game.rewardPoints}";
        matchInfo.Text = $"Set : {Game.noOfSet}    |    Points : {Game.noOfPointsToWin}";
    }

    /// <summary>A quick match is played against a countryman.</summary>
    private void DrawOpponent(PlayerProfile profile)
    {
        if (simpleMatchPlayers.Count == 0)
            simpleMatchPlayers = Data.GetPlayersName(profile.CountryCode);

        SetPlayers(profile, simpleMatchPlayers.Count > 0 ? Rng.Pick(simpleMatchPlayers) : null, profile.CountryCode);
    }

    private Routine FadeIn()
    {
        alphaPanel.TakesInput = true;
        glowRings.Hide();
        yield return Wait.Over(FadeSeconds, progress => alphaPanel.Alpha = progress, TimeBase.Real);
        // If FadeOut began during the fade-in, it has already hidden the rings, and this line must
        // not bring them back.
        glowRings.Active = !IsLeaving;
    }

    // The card fades on the wall clock, so that a match paused the moment it begins still clears it from the table.
    private Routine FadeOut(float seconds, bool isPlaying)
    {
        alphaPanel.TakesInput = false;
        glowRings.Hide();
        yield return Wait.Over(
            seconds,
            progress =>
            {
                alphaPanel.Alpha = 1 - progress;
                // Runs at each step past the halfway point, so with the one-second play fade the
                // spent energy appears after about half a second.
                if (isPlaying && progress > 0.5f)
                    ShowEnergySpent();
            },
            TimeBase.Real
        );
        // Holds for half the fade again, so playing takes 1.5 seconds in all and leaving 0.75.
        // That keeps the spent energy in view for about a second.
        yield return Wait.RealSeconds(seconds / 2);

        TopBar.ReverseAnimation(0);
        TopBar.energyViewAnimationObject.Hide();
        // Undoes what OnEnable did to the top bar, but only on the way back to the menus; a
        // starting match and the career leave the main content hidden.
        if (!isPlaying && Game.matchMode != MatchMode.CAREER)
        {
            TopBar.onlyBackContent.Hide();
            TopBar.mainContent.Show();
        }

        Hide();
    }

    private static void ShowEnergySpent()
    {
        // The fade calls this repeatedly, and the check lets the sound play once. FadeOut hides
        // the object at its end, which readies it for the next match.
        if (TopBar.energyViewAnimationObject.Active)
            return;

        TopBar.energyViewAnimationObject.Show();
        SoundManager.instance.PlayBubbleHighlightSound();
    }
}
