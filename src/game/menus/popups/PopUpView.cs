namespace Velotta.Game.Menus;

/// <summary>A message that has to be acknowledged: only its button closes it.</summary>
public sealed class PopUpView : Orla.VL.UI.BaseView
{
    private Action? actionClose;

    public required Label textMsg { get; init; }

    public void ShowView(string textMsg, Action? actionClose)
    {
        (this.textMsg.Text, this.actionClose) = (textMsg, actionClose);
        ShowView();
    }

    public void OnClickOK()
    {
        actionClose?.Invoke();
        HideView();
    }
}
