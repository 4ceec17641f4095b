namespace Velotta.Game.Menus;

/// <summary>Asks whether the running quick tournament should go on or make way for a new one.</summary>
public sealed class MessageView : Component
{
    public void OnYes()
    {
        GuiManager.instance.tournamentGui.LoadTournament();
        Hide();
    }

    public void OnNo()
    {
        GuiManager.instance.tournamentGui.CreateNewTournament();
        Hide();
    }

    public void OnClose() => Hide();

    protected override bool OnBackKey()
    {
        OnClose();
        return true;
    }
}
