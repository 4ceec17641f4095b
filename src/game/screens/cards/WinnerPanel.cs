namespace Velotta.Game.Screens;

/// <summary>Names the winner of a head-to-head match.</summary>
public sealed class WinnerPanel : Component
{
    public const float SlideSeconds = 0.5f;

    private const float LeavingSpeed = 1.3f;
    private const float Travel = 600;

    public required Widget panel { get; init; }

    /// <summary>One card for each end of the screen, the near one first.</summary>
    public required IReadOnlyList<Widget> cards { get; init; }

    public required IReadOnlyList<Label> gameStateLabels { get; init; }

    /// <summary>Above the winner's name, whether this card's reader won, in the words of the score's "you".</summary>
    public required IReadOnlyList<Label> outcomes { get; init; }

    /// <summary>What head-to-head calls the player at the near end, or at the far end.</summary>
    public static string EndName(bool isFrontUser) => isFrontUser ? "Front User" : "Back User";

    public void ShowWinner(bool isFrontUser)
    {
        foreach (var label in gameStateLabels)
            label.Text = $"<color=green>{EndName(isFrontUser)}</color> Won\n The Game";
        (outcomes[0].Text, outcomes[1].Text) = (Outcome(isFrontUser), Outcome(!isFrontUser));
        SoundManager.instance.GameStateIn();
        SoundManager.instance.PlayPanelSlideIn();
        panel.TakesInput = true;
        Show();
        StartRoutine(Tween.Value(0, 1, SlideSeconds, Curve.EaseOut, Pose));
    }

    private static string Outcome(bool hasWon) => hasWon ? "You win" : "You lose";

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

    /// <summary>Each card comes in from its own player's edge.</summary>
    private void Pose(float shown)
    {
        panel.Alpha = shown;
        (cards[0].At, cards[1].At) = (new Vector2(-Travel * (1 - shown), 0), new Vector2(Travel * (1 - shown), 0));
    }
}
