/*
 * Starts gem purchases and turns the store's answers into gems and a message. The answers arrive
 * through static events, subscribed while the component is enabled, and not as a result of Buy.
 * Both outcomes end in Report, which clears the purchase flag and the loader.
 */
using static Velotta.Game.Services.InAppPurchaseManager;

namespace Velotta.Game.Levels;

/// <summary>
/// Buys gem packs and credits them by product. It listens for the whole run, because the store may answer after the
/// shop was closed.
/// </summary>
public sealed class GemSales(List<GemPack> packs) : Component
{
    public static GemSales Instance = null!;

    /// <summary>
    /// Set by Buy and cleared by Report. It filters failures but not successes, so a late success
    /// is still credited.
    /// </summary>
    private bool isPurchasing;

    public void Buy(GemPack pack)
    {
        isPurchasing = true;
        InAppPurchaseManager.Instance?.PurchaseProduct(pack.product);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        onInAppPurchaseSuccess += OnSuccess;
        onInAppPurchaseFail += OnFail;
    }

    protected override void OnDisable()
    {
        onInAppPurchaseSuccess -= OnSuccess;
        onInAppPurchaseFail -= OnFail;
    }

    private void OnSuccess(InAppProducts product, InAppProductsTypes kind)
    {
        // A product that is not a gem pack is left alone, with no credit and no message.
        if (packs.Find(pack => pack.product == product) is not { } bought)
            return;

        // The setter also raises the currency event and pushes the new balance.
        DataManager.instance.levelPlayerData.SC += bought.scToGive;
        Report("Purchase Successfull.");
    }

    private void OnFail(string error)
    {
        // The failure event names no product, so the flag tells whether a gem purchase was under
        // way.
        if (isPurchasing)
            Report("Purchase Fail ! \n Please Try Again.");
    }

    private void Report(string outcome)
    {
        isPurchasing = false;
        GuiManager.instance.loaderPopup.HideLoader(isForceHide: false);
        GuiManager.instance.popUpView.ShowView(outcome, null);
    }
}
