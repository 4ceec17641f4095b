namespace Velotta.Game.Levels;

/// <summary>The popup after a failure. Nothing that was collected is kept, so its count reads 0.</summary>
/// <param name="headline">What the popup says of the play.</param>
/// <param name="clock">Stands where free play, which has no count to show, ran out of time.</param>
public sealed class LevelFailedView(Label headline, Label textScore, Widget clock) : Component
{
    public const string FailedHeadline = "Not this time";

    /// <summary>Free play has no goal to miss: only its time runs out.</summary>
    public const string FreePlayHeadline = "Time is up";

    private static LevelManager Game => LevelManager.Instance;

    public void ShowView()
    {
        int goal = Game.currentLevel.levelSO.Goal;
        headline.Text = goal > 0 ? FailedHeadline : FreePlayHeadline;
        textScore.Text = $"0/{goal}";
        textScore.Active = goal > 0;
        clock.Active = goal == 0;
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
