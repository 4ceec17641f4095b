/*
 * Runs the home screen while it is enabled. OnEnable brings panels, overlay, locks and offers into
 * a known state, starts the delayed starter pack and rating checks and subscribes to the shop
 * upgrade event, which OnDisable gives up again. The delayed checks test their conditions when
 * they fire, since the player may have moved on by then. Button handlers mostly open other screens
 * through GuiManager, while the panel fades live in the other half of the class.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Menus;

/// <summary>The home screen. It decides which modes are still locked, and when an offer opens by itself.</summary>
public sealed partial class MainView : Component
{
    private const float StarterPackDelay = 0.5f;
    private const float RatePromptDelay = 6;
    private const float TextBackgroundSpeed = -0.2f;

    /// <summary>
    /// Set when the offer opens by itself and never cleared, so that happens at most once in the
    /// life of this view. Opening it with the button does not set it.
    /// </summary>
    private bool hasViewedStarterPack;

    /// <summary>The settings and difficulty panels stay hidden until they are asked for.</summary>
    public bool isNewView { get; init; } = true;

    public required Widget mainButtons { get; init; }
    public required Button careerButton { get; init; }
    public required Button shopButton { get; init; }
    public required Button starterPackButton { get; init; }
    public required Widget shopPannelShine { get; init; }
    public required Widget lock_QuickPlay { get; init; }
    public required Widget lock_HeadToHead { get; init; }
    public required Widget lock_WifiMultiplayer { get; init; }
    public required Picture textBackground { get; init; }

    /// <summary>Keeps all input from the screen while the player is on the way out of it.</summary>
    public required Widget overlayImage { get; init; }

    public required CheckInternet connectionProbe { get; init; }

    private static GuiManager Gui => GuiManager.instance;
    private static TableTennisData Record => DataManager.instance.tableTennisData;

    /// <summary>Whether the mode buttons are showing with no screen or popup before them, <paramref name="except"/> one.</summary>
    public bool IsAlone(Widget? except = null) =>
        IsRunning && Canvas.Current?.WidgetAt(Canvas.ToScreen(shopButton.Position), except) == shopButton;

    public void EnableOverLayImage() => overlayImage.Show();

    public void DisableOverLayImage() => overlayImage.Hide();

    /// <summary>
    /// Only closes the multiplayer popup. MainLayout.OpenHeadToHead opens the mode itself.
    /// </summary>
    public void OnHeadToHead() => OnMultiplayerCloseButton();

    public void OnWifiMultiplayer()
    {
        Gui.connectionView.ShowConnectionView();
        GameManager.instance.matchMode = MatchMode.MULTIPLAYER;
        GameManager.instance.noOfPointsToWin = QuickMatch.PointsToWin;
        OnMultiplayerCloseButton();
    }

    /// <param name="onClosed">Told when the friend picker has closed, whether or not anyone was invited.</param>
    public void OnFacebook(Action? onClosed = null)
    {
        // This only starts the probe, so the friend picker opens without waiting for the answer. A
        // failed probe shows its message later.
        connectionProbe.CheckInternetNow();
        FacebookManager1.instance.InviteFriends(onClosed);
        AnalyticsManager.Instance.TrackInviteOpened();
    }

    public void OnRateUs()
    {
        Gui.confirmationDialog.ShowRate();
        AnalyticsManager.Instance.TrackRateUsOpened();
    }

    public void OnFreeEnergy(string fromScreen)
    {
        Gui.OnGetFreeEnergy();
        // The reason tells the two rewards apart: 1 for energy here, 0 for golden balls in
        // OnFreeGB.
        AnalyticsManager.Instance.TrackWatchAd(reason: 1, fromScreen);
    }

    public void OnFreeGB(string fromScreen)
    {
        Gui.OnGetExtaGBs();
        AnalyticsManager.Instance.TrackWatchAd(reason: 0, fromScreen);
    }

    public void OnStarterPackClicked() => Gui.starterPackView.ShowView();

    public void AskToExit() =>
        Gui.confirmationDialog.ShowConfirmation("do you want to \n exit from game", OnExitYes, null, false);

    internal static void LoadMenuScene()
    {
        // The view is enabled again on each return to the home screen, so the scene is loaded only
        // if it is not already the active one.
        if (Scenes.ActiveIndex != SceneCatalog.Menu)
            Scenes.LoadInBackground(SceneCatalog.Menu);
    }

    protected override void OnCreate() => Rating.StoreDefault();

    protected override void OnEnable()
    {
        Gui.gameSettingView.Owner.Active = Gui.gameModeView.Owner.Active = !isNewView;
        if (isNewView)
            Gui.gameSettingView.InitializeSetting();
        ResetPanels();
        DisableOverLayImage();
        LoadMenuScene();
        OpenUnlockedModes();

        Gui.topBarView.rateUs.Active = !Rating.IsSettled;
        starterPackButton.Active = !Record.HasPurchasedStarterPack;
        After(Wait.Seconds(StarterPackDelay), CheckForStarterPack);
        // Checked now to avoid a needless wait, and again in PromptForRating, because six seconds
        // later the answer may differ.
        if (Rating.IsDue)
            After(Wait.Seconds(RatePromptDelay), PromptForRating);

        // The direct call picks up changes made while the view was disabled and so not subscribed.
        SetShopUpgradeAvailable(GameManager.instance.isUpgradeAvailable);
        GameManager.onShopUpgradeAvailable += SetShopUpgradeAvailable;
    }

    /// <summary>
    /// Repeat keeps the offset between 0 and 1 although the speed is negative: from 0, half a
    /// second gives -0.1, which becomes 0.9. A full cycle takes 5 seconds.
    /// </summary>
    protected override void OnUpdate() =>
        textBackground.TileOffset = new Vector2(
            Maths.Repeat(textBackground.TileOffset.X + Time.Delta * TextBackgroundSpeed, 1),
            0
        );

    protected override void OnDisable()
    {
        Gui.gameSettingView.Hide();
        Gui.gameModeView.Hide();
        // The event is static and outlives the view. Without this, each new enabling would add
        // another subscription.
        GameManager.onShopUpgradeAvailable -= SetShopUpgradeAvailable;
    }

    protected override bool OnBackKey()
    {
        // Swallows the key during the play-button fade, since a second fade started now would
        // fight over the top bar with the first.
        if (isAnimatingFadePlayButtons)
            return true;

        // Open panels are closed before leaving the game is considered. When something else covers
        // the buttons, false leaves the key unhandled here.
        if (credits.Active)
            OnCreditBack();
        else if (multiPlayerOptionsPanel.Active)
            OnMultiplayerCloseButton();
        else if (gamePlayButtons.Active)
            OnBackGamePlayButtons();
        else if (IsAlone())
            AskToExit();
        else
            return false;
        return true;
    }

    private static void OnExitYes() => World.Current.App.Quit();

    /// <summary>
    /// Ignores the event's argument and reads the current flag, so the direct call and the event
    /// give the same result.
    /// </summary>
    private void SetShopUpgradeAvailable(bool _) => shopPannelShine.Active = GameManager.instance.isUpgradeAvailable;

    private void OpenUnlockedModes()
    {
        // Without career data the locks stay as they are. This method only ever removes locks.
        if (DataManager.instance.careerData is not { } career)
            return;

        if (HasEnteredLastTournament(PlayerLevel.LOCAL))
            lock_QuickPlay.Hide();
        if (HasEnteredLastTournament(PlayerLevel.STATE))
            lock_HeadToHead.Active = lock_WifiMultiplayer.Active = false;

        // Any tournament at the next level also counts, even if this level's list is not full. The
        // next level is read only when the first test fails.
        bool HasEnteredLastTournament(PlayerLevel level) =>
            career[level].Tournaments.Count == CareerLevel.EntryCount || career[level + 1].Tournaments.Count > 0;
    }

    // A player already on the way to another screen would meet the offer, and the racket wheel it leads to, there.
    private void CheckForStarterPack()
    {
        // The button's state stands in for the purchase check, as OnEnable hides it once the pack
        // is bought.
        if (
            !IsAlone()
            || hasViewedStarterPack
            || !starterPackButton.Active
            || !Record.IsPracticeCompleted
            || !Record.HasProfileCreated
        )
            return;

        hasViewedStarterPack = true;
        OnStarterPackClicked();
    }

    private void PromptForRating()
    {
        // A starter pack that opened by itself and is still up makes IsAlone false, so the two
        // prompts do not pile up. The rating then waits for the next time the view is enabled.
        if (Rating.IsDue && IsAlone())
            Gui.confirmationDialog.ShowRate();
    }
}
