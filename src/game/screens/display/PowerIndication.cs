namespace Velotta.Game.Screens;

/// <summary>Draws the eye to the player's power bar: a passing shine, and a steady pulse with stars.</summary>
public sealed class PowerIndication : Component
{
    private const float ShineSeconds = 1.6f;

    public required Widget shine { get; init; }
    public required Sparkles shineSparks { get; init; }
    public required Widget pulse { get; init; }

    // The bar fills in the middle of a rally, where a shine must not make a tween of its own.
    private readonly KeptTween shining;

    public PowerIndication() => shining = new KeptTween(ShowShine, Curve.Pulse);

    public void Shine()
    {
        shineSparks.Play();
        RestartRoutine(shining.Between(0, 1, ShineSeconds), nameof(Shine));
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

    private void ShowShine(float alpha) => shine.Alpha = alpha;
}
