namespace Velotta.Game.Screens;

// Every screen of the game, by the layer in which InterfaceLayout stacks it.
public sealed partial class GuiManager
{
    // Match displays.

    // Menu screens.

    /// <summary>The group of menu screens, hidden while a match or the career is shown.</summary>
    public required Widget mainPanel { get; init; }
    public required MainView mainView { get; init; }

    // Career.

    // Top bar.
    public required TopBarView topBarView { get; init; }

    // Popups.
    public required GameSettingView gameSettingView { get; init; }
    public required GameModeView gameModeView { get; init; }
    public required GameModeViewNew difficultyPopup { get; init; }
    public required ProfileView profileView { get; init; }

    // Guide overlay.
    public required GuideLineMsgView guideLineMsgView { get; init; }

    // Messages and dialogs.
    public required SetFinishPopup setFinishPopup { get; init; }
    public required MessageView messageViewPanel { get; init; }
    public required ButtonMessageView buttonMessagePopup { get; init; }
    public required ConfirmationDialog confirmationDialog { get; init; }
    public required UILoader loaderPopup { get; init; }
    public required PopUpView popUpView { get; init; }
    public required PopupMessage popUpMessagePanel { get; init; }

    // Covers.
    public required FadeController fadeController { get; init; }

    /// <summary>Hides the swap of two panels.</summary>
    public required Graphic alphaSprite { get; init; }
}
