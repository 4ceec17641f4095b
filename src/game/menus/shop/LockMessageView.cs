/*
 * ShowMessage keeps the price and the kind of item until the player answers. OnYes then pays
 * first, and only if that succeeds passes the unlock to the room or racket panel and writes the
 * data. Each answer hides the dialog, whether or not the payment went through.
 */
namespace Velotta.Game.Menus;

/// <summary>Asks whether to spend golden balls on the racket or room in view.</summary>
public sealed class LockMessageView : Component
{
    private int requiredPoints;
    private bool isRoomUnlockRequested;

    public required Label instruction { private get; init; }

    public void ShowMessage(int requirePoints, bool isRoomRequest)
    {
        (requiredPoints, isRoomUnlockRequested) = (requirePoints, isRoomRequest);
        instruction.Text = $"You need {requirePoints} COINS\n to unlock this item.";
        Show();
    }

    public void OnYes()
    {
        SoundManager.instance.PlayButtonClickDuo();
        if (ShopTill.TryPay(requiredPoints))
        {
            UnlockItem();
            // Follows the unlock, so that what is written includes it.
            DataManager.instance.WriteData();
        }
        Hide();
    }

    public void OnNo()
    {
        SoundManager.instance.PlayButtonClickDuo();
        Hide();
    }

    public void OnClose() => Hide();

    protected override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    private void UnlockItem()
    {
        if (isRoomUnlockRequested)
        {
            // Which room is meant is left to the panel; only the kind of item is known here.
            GuiManager.instance.environmentSelectionListPanel.UnlockItem();
            return;
        }

        var wheel = GuiManager.instance.batSelectionListPanel;
        wheel.UnlockItem();
        // Cards read the profile when they are enabled.
        wheel.HideView();
        wheel.ShowView();
    }
}
