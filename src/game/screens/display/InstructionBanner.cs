namespace Velotta.Game.Screens;

/// <summary>The umpire's calls, at the top of the screen.</summary>
public sealed class InstructionBanner : Component
{
    private const float DropSeconds = 0.25f;
    private const float Drop = 32;

    public required Widget plate { get; init; }
    public required Label instructionLabel { get; init; }
    public required Graphic accent { get; init; }

    public void Announce(string message, bool isFault)
    {
        instructionLabel.Text = message;
        accent.Color = isFault ? Theme.Danger : Theme.Gold;
        Show();
    }

    protected override void OnEnable() =>
        StartRoutine(Tween.Value(0, 1, DropSeconds, Curve.EaseOut, Pose, TimeBase.Real));

    private void Pose(float shown) => (plate.At, plate.Alpha) = (new Vector2(0, Drop * (1 - shown)), shown);
}
