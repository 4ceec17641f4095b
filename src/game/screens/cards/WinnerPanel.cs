namespace Velotta.Game.Screens;

/// <summary>Names the winner of a head-to-head match.</summary>
public sealed class WinnerPanel : Component
{
    public const float SlideSeconds = 0.5f;

    private const float LeavingSpeed = 1.3f;
    private const float Rise = 600;

    public required Widget panel { get; init; }
    public required Widget card { get; init; }
    public required Label gameStateLabel { get; init; }

    /// <summary>What head-to-head calls the player at the near end, or at the far end.</summary>
    public static string EndName(bool isFrontUser) => isFrontUser ? "Front User" : "Back User";

    public void ShowWinner(bool isFrontUser)
    {
        gameStateLabel.Text = $"<color=green>{EndName(isFrontUser)}</color> Won\n The Game";
        SoundManager.instance.GameStateIn();
        SoundManager.instance.PlayPanelSlideIn();
        panel.TakesInput = true;
        Show();
        StartRoutine(Tween.Value(0, 1, SlideSeconds, Curve.EaseOut, Pose));
    }

    public void SlideAway()
    {
        panel.TakesInput = false;
        StopAllRoutines();
        StartRoutine(Tween.Value(panel.Alpha, 0, SlideSeconds / LeavingSpeed, Curve.EaseIn, Pose));
        After(Wait.Seconds(SlideSeconds), Hide);
    }

    protected override bool OnBackKey()
    {
        GuiManager.instance.OnGameStateLeave();
        return true;
    }

    private void Pose(float shown) => (panel.Alpha, card.At) = (shown, new Vector2(0, -Rise * (1 - shown)));
}
