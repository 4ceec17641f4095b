/*
 * Shows one dialog for two offers, extra time and a revive, and reports the player's answer
 * through callbacks. Each Show method sets the wording and works out the price, then Offer stores
 * price and callbacks for the buttons to use later. OnYes checks and takes the gems before it
 * answers; OnNo answers at once.
 */
namespace Velotta.Game.Levels;

/// <summary>The offer of extra time or a revive. It is free in the first levels, and costs gems after them.</summary>
public sealed class LevelPopUpView : Component
{
    /// <summary>
    /// Compared with the index from 0 by a strict &gt;, so indexes 0 to 2, shown as levels 1 to 3,
    /// get the time free. Index 3 pays 2 gems.
    /// </summary>
    private const int freeTimeLevelIndex = 2;
    private const int timeSC = 2;
    /// <summary>
    /// By the same comparison, indexes 0 to 4 revive free and index 5 is the first to pay 3 gems.
    /// </summary>
    private const int freeReviveLevelIndex = 4;
    private const int reviveSC = 3;

    private Action? actionYes;
    private Action? actionNo;
    private int sc;

    public required DialogFrame frame { get; init; }
    public required Picture subject { get; init; }
    public required Label textDis { get; init; }
    public required Widget goSC { get; init; }
    public required Label textSC { get; init; }
    public required Widget goFree { get; init; }

    private static int LevelIndex => LevelManager.Instance.currentLevelData.globalLevelIndex;

    public void ShowViewForTime(Action yes, Action no)
    {
        (frame.Title.Text, frame.Symbol.Source, subject.Source) = (
            "Time is up",
            "icons/clock",
            "levels/play/stopwatch"
        );
        Offer("Want 30s more times?", LevelIndex > freeTimeLevelIndex ? timeSC : 0, yes, no);
    }

    public void ShowViewForRevive(Action yes, Action no)
    {
        (frame.Title.Text, frame.Symbol.Source, subject.Source) = ("Rally broken", "icons/heart", Art.Heart);
        Offer("Want to Revive?", LevelIndex > freeReviveLevelIndex ? reviveSC : 0, yes, no);
    }

    /// <summary>A player who is short of gems is taken to the shop, and the offer stands.</summary>
    public void OnYes()
    {
        var record = DataManager.instance.levelPlayerData;
        if (record.SC < sc)
        {
            // Returning before Answer keeps the popup open with its price and callbacks, so Yes
            // can be pressed again after buying gems.
            GuiManager.instance.levelShopView.ShowView(LevelShopViewType.IAP);
            return;
        }

        // The SC setter raises its event and pushes to the cloud even when the value stays the
        // same, so a free offer leaves it alone.
        if (sc > 0)
            record.SC -= sc;
        Answer(actionYes);
    }

    public void OnNo() => Answer(actionNo);

    private void Offer(string question, int price, Action yes, Action no)
    {
        (textDis.Text, sc, actionYes, actionNo) = (question, price, yes, no);
        (textSC.Text, goSC.Active, goFree.Active) = ($"{price}", price > 0, price == 0);
        Show();
    }

    private void Answer(Action? action)
    {
        // Hidden first, so that a callback which opens this popup again does not have its new
        // offer hidden on return.
        Hide();
        action?.Invoke();
    }
}
