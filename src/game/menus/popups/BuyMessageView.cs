namespace Velotta.Game.Menus;

/// <summary>A buy prompt that closes on either answer.</summary>
public sealed class BuyMessageView : Component
{
    public void OnBuy() => Hide();

    public void OnCancel() => Hide();

    protected override bool OnBackKey()
    {
        OnCancel();
        return true;
    }
}
