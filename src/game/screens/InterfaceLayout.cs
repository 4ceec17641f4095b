using com.tabletennis.UI;

namespace Velotta.Game.Screens;

/// <summary>Stacks every screen of the game on the one canvas, back to front, and hands them to the hub.</summary>
public static class InterfaceLayout
{
    public static Canvas Build()
    {
        var canvas = new Canvas();
        var matchDisplays = canvas.AddChild(Kit.Layer("MatchDisplays"));
        var menuScreens = canvas.AddChild(Kit.Layer("MenuScreens"));
        var mainPanel = menuScreens.AddChild(Kit.Layer("MainPanel"));
        canvas.AddChild(Kit.Layer("Career")).Hold(CareerLayout.Build());
        var topBar = canvas.AddChild(Kit.Layer("TopBarLayer"));
        var levelMap = canvas.AddChild(Kit.Layer("LevelMapLayer"));
        var charts = canvas.AddChild(Kit.Layer("Charts"));
        var popups = canvas.AddChild(Kit.Layer("Popups"));
        var levelMenus = canvas.AddChild(Kit.Layer("LevelMenus"));
        var guides = canvas.AddChild(Kit.Layer("Guides"));
        var messages = canvas.AddChild(Kit.Layer("Messages"));
        var covers = canvas.AddChild(Kit.Layer("Covers"));
        var wifi = new MultiplayerLayout();

        // Within a layer, a later line stands in front of an earlier one.
        var hub = new GuiManager
        {
            popupLayers = [popups, messages, covers],

            // Match displays, and the cards before and after a match. The pause menu covers a card that is fading.
            gamePlayInfo = matchDisplays.Hold(GamePlayInfoLayout.Build()),
            yourServePanel = matchDisplays.AddChild(InstructionBannerLayout.BuildServeHint()),
            gameInstruction = matchDisplays.Hold(InstructionBannerLayout.Build()),
            gamePlayView = matchDisplays.Hold(GamePlayViewLayout.Build()),
            gamePlayLevelView = matchDisplays.Hold(GamePlayLevelViewLayout.Build()),
            headToHeadView = matchDisplays.Hold(HeadToHeadGUILayout.Build()),
            gameStatePanel = matchDisplays.Hold(WinnerPanelLayout.Build()),
            gameStatePopup = matchDisplays.Hold(GameStatePopupLayout.Build()),
            gameFinishStateCollider = matchDisplays.AddChild(Kit.Cover("RewardBlocker", Color.Clear)),

            // Menu screens. Those in the main panel go with it when a match or the career is shown.
            mainPanel = mainPanel,
            mainView = mainPanel.Hold(MainLayout.Build()),
            selectionPanel = menuScreens.Hold(SelectionLayout.Build()),
            batSelectionListPanel = menuScreens.Hold(BatSelectionLayout.Build()),
            environmentSelectionListPanel = menuScreens.Hold(EnvironmentSelectionLayout.Build(bannerLayer: guides)),

            // The tournament chart, which covers the menus and the top bar.
            tournamentGui = charts.Hold(TournamentLayout.Build()),

            // Top bar.
            topBarView = topBar.Hold(TopBarLayout.Build()),

            // Popups.
            gamePlayLevelInfoView = popups.Hold(GamePlayLevelInfoLayout.Build()),
            levelSuccessView = popups.Hold(LevelSuccessLayout.Build()),
            levelFailedView = popups.Hold(LevelFailedLayout.Build()),
            gameSettingView = popups.Hold(GameSettingLayout.Build()),
            gameModeView = popups.Hold(GameModeLayout.BuildDrawer()),
            difficultyPopup = popups.Hold(GameModeLayout.BuildPopup()),
            profileView = popups.Hold(ProfileLayout.Build()),
            ballSelectionPanel = popups.Hold(BallSelectionLayout.Build()),
            energyShop = popups.Hold(EnergyShopLayout.Build()),
            lockMessageView = popups.Hold(LockMessageLayout.Build()),
            leaderboardView = popups.Hold(LeaderboardLayout.Build()),
            starterPackView = popups.Hold(StarterPackLayout.Build()),
            connectionView = popups.Hold(wifi.ConnectionView),
            betView = popups.Hold(wifi.BetView),
            wifiListView = popups.Hold(wifi.WifiListView),
            serverListView = popups.Hold(wifi.ServerListView),
            inAppView = popups.Hold(InAppViewLayout.Build()),

            // The level map, which lies under the popups, and its menus, which lie over them.
            levelSelectionView = levelMap.Hold(
                LevelSelectionLayout.Build(levelMap.Hold(MapPopupLayouts.BuildLoading()))
            ),
            ticketHintView = levelMenus.Hold(MapPopupLayouts.BuildTicketHint()),
            giftView = levelMenus.Hold(GiftViewLayout.Build()),
            upgradeScreen = levelMenus.Hold(UpgradeScreenLayout.Build()),
            unlockUpgradeView = levelMenus.Hold(UnlockUpgradeLayout.Build()),
            levelShopView = levelMenus.Hold(LevelShopLayout.Build()),
            unlockHintView = levelMenus.Hold(MapPopupLayouts.BuildUnlockHint()),

            // Guide overlay.
            guideLineMsgView = guides.Hold(GuideLineMsgViewLayout.Build()),
            dailyRewardView = guides.Hold(DailyRewardLayout.Build()),

            // Messages and dialogs.
            setFinishPopup = messages.Hold(SetFinishLayout.Build()),
            messageViewPanel = messages.Hold(MessageViewLayout.Build()),
            buttonMessagePopup = messages.Hold(ButtonMessageLayout.Build()),
            confirmationDialog = messages.Hold(ConfirmationDialogLayout.Build()),
            loaderPopup = messages.Hold(UILoaderLayout.Build()),
            popUpView = messages.Hold(PopUpViewLayout.Build()),
            popUpMessagePanel = messages.Hold(PopupMessageLayout.Build()),
            achievementPopup = messages.Hold(AchievementPopupLayout.Build(popups.Hold(AchievementsLayout.Build()))),

            // Covers.
            waitPanel = covers.Hold(WaitPanelLayout.Build()),
            alphaSprite = covers.AddChild(Kit.Cover("CrossFade", Theme.Ground)),
            fadeController = covers.Hold(FadeLayout.Build()),
        };

        // The practice screen stands over the menus and popups, so that its backdrop hides the menu from a new player.
        guides.Hold(PracticeLayout.Build());
        covers.Hold(SaveWarningLayout.Build());
        canvas.AddChild(wifi.Managers);
        canvas.Add(new UIManager());
        canvas.Add(hub);
        return canvas;
    }

    /// <summary>Puts a screen in front of those already in the layer and hands it back.</summary>
    private static T Hold<T>(this Widget layer, T screen)
        where T : Component
    {
        layer.AddChild(screen.Owner);
        return screen;
    }
}
