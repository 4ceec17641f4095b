namespace Velotta.Game.Screens;

// Every screen of the game, by the layer in which InterfaceLayout stacks it.
public sealed partial class GuiManager
{
    public required Widget[] popupLayers { private get; init; }

    /// <summary>The camera and rackets of matches against the computer.</summary>
    public SceneObject simplePlayObject => Game.simplePlayObject;
    public SceneObject multiplayerModeObject => NetworkPlayers.Instance.Owner;

    /// <summary>The cameras and rackets of head-to-head play.</summary>
    public SceneObject heahToheadModeObject => Game.heahToheadModeObject;

    // Match displays.
    public required GamePlayInfo gamePlayInfo { get; init; }
    public required Widget yourServePanel { get; init; }
    public required InstructionBanner gameInstruction { get; init; }
    public required GamePlayView gamePlayView { get; init; }
    public required GamePlayLevelView gamePlayLevelView { get; init; }
    public required HeadToHeadGUI headToHeadView { get; init; }
    public required WinnerPanel gameStatePanel { get; init; }
    public required GameStatePopup gameStatePopup { get; init; }

    /// <summary>Keeps input from the result card while the reward is counted.</summary>
    public required Widget gameFinishStateCollider { get; init; }

    public SceneObject gamePlayPanel => gamePlayView.Owner;

    /// <summary>The dimming behind the pause menu.</summary>
    public Graphic alphaFadeSprite => gamePlayView.pauseDimming;

    // Menu screens.

    /// <summary>The group of menu screens, hidden while a match or the career is shown.</summary>
    public required Widget mainPanel { get; init; }
    public required MainView mainView { get; init; }
    public required SelectionView selectionPanel { get; init; }
    public required BatSelectionView batSelectionListPanel { get; init; }
    public required EnvironmentSelectionView environmentSelectionListPanel { get; init; }

    public RacketStickerView racketStrickerView => batSelectionListPanel.batViewPanel;

    // Career.
    public required TournamentGui tournamentGui { get; init; }

    // Top bar.
    public required TopBarView topBarView { get; init; }

    // Popups.
    public required GamePlayLevelInfoView gamePlayLevelInfoView { get; init; }
    public required LevelSuccessView levelSuccessView { get; init; }
    public required LevelFailedView levelFailedView { get; init; }
    public required BallSelectionView ballSelectionPanel { get; init; }
    public required EnergyShop energyShop { get; init; }
    public required LockMessageView lockMessageView { get; init; }
    public required AchievementPopup achievementPopup { get; init; }
    public required GameSettingView gameSettingView { get; init; }
    public required GameModeView gameModeView { get; init; }
    public required GameModeViewNew difficultyPopup { get; init; }
    public required ProfileView profileView { get; init; }
    public required LeaderboardView leaderboardView { get; init; }
    public required Orla.VL.UI.StarterPackView starterPackView { get; init; }
    public required InAppView inAppView { get; init; }
    public required ConnectionView connectionView { get; init; }
    public required BetView betView { get; init; }
    public required WifiListView wifiListView { get; init; }
    public required ServerListView serverListView { get; init; }

    // The level map and its menus.
    public required LevelSelectionView levelSelectionView { get; init; }
    public required TicketHintView ticketHintView { get; init; }
    public required GiftView giftView { get; init; }
    public required UpgradeScreen upgradeScreen { get; init; }
    public required UnlockUpgradeView unlockUpgradeView { get; init; }
    public required LevelShopView levelShopView { get; init; }
    public required UnlockHintView unlockHintView { get; init; }

    // Guide overlay.
    public required GuideLineMsgView guideLineMsgView { get; init; }
    public required DailyRewardView dailyRewardView { get; init; }

    // Messages and dialogs.
    public required SetFinishPopup setFinishPopup { get; init; }
    public required MessageView messageViewPanel { get; init; }
    public required ButtonMessageView buttonMessagePopup { get; init; }
    public required ConfirmationDialog confirmationDialog { get; init; }
    public required UILoader loaderPopup { get; init; }
    public required PopUpView popUpView { get; init; }
    public required PopupMessage popUpMessagePanel { get; init; }

    // Covers.
    public required WaitPanel waitPanel { get; init; }
    public required FadeController fadeController { get; init; }

    /// <summary>Hides the swap of two panels.</summary>
    public required Graphic alphaSprite { get; init; }
}
