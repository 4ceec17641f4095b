namespace Velotta.Game.Screens;

/// <summary>The power-shot meter. It shows the player's power bar and arms the shot when that is full.</summary>
public sealed class PowerShotView : Component
{
    private const int Full = 100;
    private const float FillSeconds = 0.2f;

    /// <summary>The meter as a whole, which matches against the computer and over Wi-Fi show.</summary>
    public required Widget goButton { get; init; }

    public required Graphic imageFill { get; init; }

    /// <summary>The glow and pulse of a full meter.</summary>
    public required Widget goEffects { get; init; }

    private static GameManager Game => GameManager.instance;

    private float fillFrom;
    private float fillTo;

    /// <summary>How far the bar has eased from <see cref="fillFrom"/> to <see cref="fillTo"/>, 0..1.</summary>
    private float fillProgress = 1;

    /// <param name="value">The player's power bar, 0..100.</param>
    public void SetProgress(int value)
    {
        // In a Wi-Fi match the guest's own racket is the far one.
        var detector = (
            Game.matchMode == MatchMode.MULTIPLAYER ? NetworkPlayers.Instance.MyRacket : Game.frontPlayer
        ).dragDetector;
        if (detector.isDoubleTap)
            return;

        ShowBar(value, isAnim: true);
        if (value != Full)
            return;

        detector.isDoubleTap = true;
        GameAnalyticsManager.Instance.TrackPowerShotUsed();
        GuiManager.instance.gamePlayView.ShowFullPowerIndicator();
    }

    /// <summary>The shot was spent.</summary>
    public void Reset() => goEffects.Hide();

    /// <summary>Shows the bar as it stands, which a new match empties and a new set carries over.</summary>
    public void FollowBar() => ShowBar((int)Game.userPowerStrength, isAnim: false);

    protected override void OnEnable()
    {
        goButton.Active = Game.matchMode is MatchMode.SIMPLE or MatchMode.CAREER or MatchMode.MULTIPLAYER;
        FollowBar();
    }

    protected override void OnUpdate()
    {
        if (fillProgress < 1)
            StepFill(Time.Delta);
    }

    /// <summary>Every stroke moves the bar, so it eases on a clock of its own rather than with a new tween.</summary>
    private void ShowBar(int value, bool isAnim)
    {
        goEffects.Active = value == Full;
        (fillFrom, fillTo, fillProgress) = (imageFill.FillAmount, (float)value / Full, isAnim ? 0 : 1);
        StepFill(isAnim ? Time.Delta : 0);
    }

    private void StepFill(float seconds)
    {
        fillProgress = MathF.Min(1, fillProgress + seconds / FillSeconds);
        imageFill.FillAmount = Maths.Lerp(fillFrom, fillTo, fillProgress);
    }
}
