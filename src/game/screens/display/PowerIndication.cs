namespace Velotta.Game.Screens;

/// <summary>Draws the eye to the player's power bar: a passing shine, and a steady pulse with stars.</summary>
public sealed class PowerIndication : Component
{
    private const float ShineSeconds = 1.6f;

    public required Widget shine { get; init; }
    public required Sparkles shineSparks { get; init; }
    public required Widget pulse { get; init; }

    public void Shine()
    {
        shineSparks.Play();
        RestartRoutine(Tween.Value(0, 1, ShineSeconds, Curve.Pulse, alpha => shine.Alpha = alpha), nameof(Shine));
    }

    public void Start()
    {
        Shine();
        pulse.Show();
    }

    public void Stop(bool isShineToo)
    {
        pulse.Hide();
        if (!isShineToo)
            return;

        StopAllRoutines();
        shine.Alpha = 0;
        shineSparks.Stop();
    }

    protected override void OnEnable() => Stop(isShineToo: true);
}
