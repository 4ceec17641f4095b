namespace Orla.VL.UI;

/// <summary>A popup-like view that is shown and hidden through calls which it may animate.</summary>
public class BaseView : Component
{
    public virtual void ShowView() => Show();

    public virtual void HideView() => Hide();
}
