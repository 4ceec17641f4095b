namespace Velotta.Game.Levels;

/// <summary>Holds the player while the level map waits for the cloud, and says when that takes too long.</summary>
public sealed class LevelLoadingPopUp : Component
{
    public required Label textMessage { get; init; }
    public required Button closeButton { get; init; }

    public void SetText(string message, bool canShowCloseButton) =>
        (textMessage.Text, closeButton.Active) = (message, canShowCloseButton);

    protected override bool OnBackKey()
    {
        if (closeButton.Active)
            GuiManager.instance.levelSelectionView.StopWaiting();
        return true;
    }
}
