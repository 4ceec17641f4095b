namespace Velotta.Game.Menus;

/// <summary>A panel of the shop that closes onto the hub.</summary>
public sealed class ShopView : Component
{
    public void OnClose()
    {
        Hide();
        GuiManager.instance.selectionPanel.Show();
    }
}
