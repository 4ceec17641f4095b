/*
 * Flashes one number for each call of StartAnimation: 0.15 seconds in, 0.25 held and 0.15 out,
 * 0.55 in all, so calls a second apart do not cut each other short.
 */
namespace Velotta.Game.Levels;

/// <summary>The large numbers of a countdown's last seconds, in real time.</summary>
public sealed class CountDownAnimation(Label text) : Component
{
    private const float FadeSeconds = 0.15f;
    private const float HoldSeconds = 0.25f;

    public void StartAnimation(int number)
    {
        text.Text = $"{number}";
        RestartRoutine(Flash(), nameof(Flash));
    }

    /// <summary>
    /// The label stays active between flashes and is hidden by its alpha alone.
    /// </summary>
    protected override void OnEnable() => text.Alpha = 0;

    protected override void OnUpdate()
    {
        // A preview key, which works only with the developer tools switched on.
        if (Input.WasPressed(Key.A) && Config.GetBool(ConfigKeys.DeveloperTools))
            StartAnimation(1);
    }

    private Routine Flash()
    {
        yield return Wait.Over(
            FadeSeconds,
            t => (text.Alpha, text.Scale) = (t, Curve.Overshoot.Evaluate(t)),
            TimeBase.Real
        );
        yield return Wait.RealSeconds(HoldSeconds);
        yield return Wait.Over(FadeSeconds, t => text.Alpha = 1 - t, TimeBase.Real);
    }
}
