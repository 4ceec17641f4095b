/*
 * Shows one button that does either of two jobs. ShowView stores the choice and its target, and
 * OnButtonClicked acts on them later through the level map.
 */
namespace Velotta.Game.Levels;

/// <summary>Offers to open the next region, or to find the level whose ticket is missing.</summary>
public sealed class TicketHintView : Component
{
    private bool isOpenable;
    /// <summary>
    /// A global level index, counted from 0, used only when the region cannot be opened yet.
    /// </summary>
    private int scrollToLevel;

    public required Label popUpText { get; init; }
    public required Label advice { get; init; }
    public required KitButton button { get; init; }

    public void ShowView(string text, bool isOpenable, int scrollToLevel)
    {
        (popUpText.Text, this.isOpenable, this.scrollToLevel) = (text, isOpenable, scrollToLevel);
        (button.Text, button.Icon) = isOpenable ? ("Open", "icons/unlock") : ("Find", "icons/search");
        advice.Text = isOpenable
            ? "You hold every ticket of this region. The way is clear!"
            : "Each level hides one ticket. Collect them all to travel on.";
        Show();
    }

    public void OnButtonClicked()
    {
        // The hint goes first, so that the map's scrolling or new region is not covered by it.
        Hide();
        if (isOpenable)
            GuiManager.instance.levelSelectionView.OpenNextRegion();
        else
            GuiManager.instance.levelSelectionView.FindNextTicketLevel(scrollToLevel);
    }
}
