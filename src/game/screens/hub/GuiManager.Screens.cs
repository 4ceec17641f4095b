namespace Velotta.Game.Screens;

// Every screen of the game, by the layer in which InterfaceLayout stacks it.
public sealed partial class GuiManager
{
    // Match displays.

    // Menu screens.

    /// <summary>The group of menu screens, hidden while a match or the career is shown.</summary>
    public required Widget mainPanel { get; init; }

    // Career.

    // Top bar.

    // Popups.

    // Guide overlay.

    // Messages and dialogs.

    // Covers.

    /// <summary>Hides the swap of two panels.</summary>
    public required Graphic alphaSprite { get; init; }
}
