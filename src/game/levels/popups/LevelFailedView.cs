namespace Velotta.Game.Levels;

/// <summary>The popup after a failure. Nothing that was collected is kept, so its count reads 0.</summary>
public sealed class LevelFailedView(Label textScore) : Component
{
    private static LevelManager Game => LevelManager.Instance;

    public void ShowView()
    {
        textScore.Text = $"0/{Game.currentLevel.levelSO.Goal}";
        Show();
    }

    public void OnPlayAgain()
    {
        Hide();
        GuiManager.instance.gamePlayLevelInfoView.ShowView(Game.currentLevelData, isFromMainMenu: false);
    }

    public void OnClose()
    {
        Hide();
        Game.GoToMainMenu();
    }
}
