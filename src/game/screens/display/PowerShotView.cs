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

    private void ShowBar(int value, bool isAnim)
    {
        goEffects.Active = value == Full;
        var fill = Tween.Value(
            imageFill.FillAmount,
            (float)value / Full,
            isAnim ? FillSeconds : 0,
            Curve.Linear,
            amount => imageFill.FillAmount = amount
        );
        RestartRoutine(fill, nameof(ShowBar));
    }
}
