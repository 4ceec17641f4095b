namespace Velotta.Game.Levels;

/// <summary>Tells which level opens a locked level, upgrade or boost.</summary>
public sealed class UnlockHintView : Component
{
    public required Label textMsg { get; init; }

    /// <param name="levelNo">Counted from 1.</param>
    public void ShowView(int levelNo)
    {
        textMsg.Text = $"complete\nlevel {levelNo}-1\nto unlock";
        Show();
    }

    public void HideView() => Hide();

    public void OnClose() => HideView();
}
