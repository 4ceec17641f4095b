namespace Velotta.Game.Levels;

/// <summary>The display over a running level: the goal, the clock, the referee's calls and the pause menu.</summary>
public sealed partial class GamePlayLevelView : Component
{
    private const float InstructionSeconds = 4;
    private const int HurrySeconds = 10;

    private int targetScore;
    private int cointAnimationIndex;

    public required Label textTitle { get; init; }
    public required Picture goalToken { get; init; }
    public required Label textScore { get; init; }
    public required ProgressBar imageScoreFill { get; init; }
    public required Widget goTimer { get; init; }
    public required Label textTime { get; init; }
    public required InstructionBanner goInstruction { get; init; }

    /// <summary>Says what the level waits for while nothing else on the screen does.</summary>
    public required Label taskHint { get; init; }
    public required CountDownAnimation countDownAnimation { get; init; }
    public required LevelPopUpView levelPopUpView { get; init; }
    public required CoinAnimation[] coinAnimationPool { get; init; }

    /// <summary>Where a mode hangs its own part of the display.</summary>
    public required Widget modeArea { get; init; }

    public void ShowView() => Show();

    public void HideView() => Hide();

    /// <summary>Dresses the display for a mode, and clears what the last play left on it.</summary>
    public void Introduce(LevelKind kind)
    {
        (textTitle.Text, goalToken.Source) = (kind.Title, kind.Token);
        goInstruction.Hide();
        ShowTask(null);
    }

    /// <summary>Shows what the level waits for the player to do, or clears it when given null.</summary>
    public void ShowTask(string? task)
    {
        var pill = (Widget)taskHint.Parent!;
        pill.Active = task is not null;
        taskHint.Text = task ?? "";
    }

    public void SetTarget(int target)
    {
        targetScore = target;
        textScore.Active = imageScoreFill.Active = target > 0;
        SetCurrent(0);
    }

    public void SetCurrent(int current)
    {
        textScore.Text = $"{current}/{targetScore}";
        imageScoreFill.Value = Maths.InverseLerp(0, targetScore, current);
    }

    public void SetActiveTimer(bool isActive) => goTimer.Active = isActive;

    public void SetTime(int sec)
    {
        textTime.Text = $"{sec / 60:00} : {sec % 60:00}";
        textTime.Color = sec <= HurrySeconds ? Theme.Danger : Theme.Text;
    }

    public void ShowInstruction(string text)
    {
        goInstruction.Announce(text, isFault: text != BounceRules.LetCall);
        After(Wait.Seconds(InstructionSeconds), goInstruction.Hide);
    }

    /// <summary>Flies a coin from the ball to the count.</summary>
    public void StartCoinAimation()
    {
        var pixel = LevelCamera.instance.Camera.WorldToScreenPoint(LevelBall.Instance.Position).XY;
        var start = (pixel / Screen.Size - Anchors.Center) * ((Widget)Owner).Size;
        cointAnimationIndex = (cointAnimationIndex + 1) % coinAnimationPool.Length;
        coinAnimationPool[cointAnimationIndex].StartCoinAniamtion(start.WithZ(0), goalToken);
    }
}
