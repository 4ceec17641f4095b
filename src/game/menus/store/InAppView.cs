/*
 * Opens the popup with an animation each time it is enabled, after setting the rate button and the
 * prices, and hides it only once a closing animation has run. Opening and closing restart the same
 * named routine, so a close can take over from an opening still in progress.
 */
namespace Velotta.Game.Menus;

/// <summary>The popup that sells golden balls. It only starts purchases; the match controller grants them.</summary>
public sealed class InAppView : Component
{
    private const float OpenSeconds = 0.35f;
    private const float CloseSeconds = 0.5f;

    public required PopupMotion motion { get; init; }
    public required IReadOnlyList<com.tabletennis.UI.PurchaseButton> buttonItems { get; init; }
    public required Widget rateUS { get; init; }

    public void Buy(ProductType product)
    {
        OnClose();
        SoundManager.instance.PlaySpecialButtonClick();
        IAPManager.Instance.PurchaseProduct(product);
    }

    public void OnClose()
    {
        // A close already under way is left alone, so a second click or back key does not replay
        // the sound or restart the animation.
        if (IsRunning && !motion.IsClosing)
            RestartRoutine(AnimatePanel(isActive: false), nameof(AnimatePanel));
    }

    protected override void OnEnable()
    {
        rateUS.Active = !Rating.IsSettled;
        SetVirtualPrices();
        RestartRoutine(AnimatePanel(isActive: true), nameof(AnimatePanel));
    }

    protected override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    private void SetVirtualPrices()
    {
        foreach (var button in buttonItems)
            button.labelGB.Text = IAPManager.Instance.GetProductPrice(button.product);
    }

    private Routine AnimatePanel(bool isActive)
    {
        SoundManager.instance.PlayPopupSound(isActive);
        yield return Wait.For(isActive ? motion.Open(OpenSeconds) : motion.Close(CloseSeconds));
        if (!isActive)
            Hide();
    }
}
