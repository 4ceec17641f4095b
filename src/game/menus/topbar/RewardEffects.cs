using System.Globalization;

namespace Velotta.Game.Menus;

/// <summary>
/// The three beats of every reward: a number runs up, a token flies to the top bar, its icon there swells. They run in
/// real time, since a reward can arrive over the paused match and its popup closes only once they are over.
/// </summary>
internal static class RewardEffects
{
    private const float FlightSeconds = 0.7f;
    private const float SmallestFlier = 0.2f;
    private const float LargestFlier = 5;
    private const float SwollenScale = 1.5f;
    private const float UnitsOfLongestCount = 20;

    // The token swells where it is won and only then leaves, shrinking to the size of the icon that it lands on.
    private static readonly Curve FlierSize = new(new(0, 0, 3), new(0.35f, 0.8f), new(1, 0.2f));
    private static readonly Curve FlierPath = new(new(0, 0), new(0.25f, 0.02f), new(1, 1, 2));

    /// <summary>How large a gain is, from 0 to 1 for one that deserves the longest count.</summary>
    public static float Weight(long gain) =>
        Maths.Clamp01(gain / (UnitsOfLongestCount * GameManager.instance.virtualMoneyScalFactor));

    public static string Digits(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    public static Routine Count(long from, long to, float seconds, Sparkles particles, Widget at, Action<long> show)
    {
        particles.Position = at.Position;
        particles.Play();
        SoundManager.instance.PlayCoinCounter();
        yield return Wait.Over(
            seconds,
            progress => show(from + (long)Math.Ceiling((to - from) * (double)progress)),
            TimeBase.Real
        );
        SoundManager.instance.StopCoinCounter();
        particles.Stop();
    }

    public static Routine Fly(Widget flier, SceneObject from, SceneObject to, Sparkles burst)
    {
        var (start, end) = (from.Position, to.Position);
        SoundManager.instance.PlayCoinBoom();
        flier.Show();
        Burst(start);
        yield return Wait.Over(FlightSeconds, Pose, TimeBase.Real);
        flier.Hide();
        Burst(end);
        SoundManager.instance.PlayCoinsSciFiBoom();

        void Pose(float progress)
        {
            flier.Position = Maths.Lerp(start, end, FlierPath.Evaluate(progress));
            flier.Scale = Maths.Lerp(SmallestFlier, LargestFlier, FlierSize.Evaluate(progress));
        }

        void Burst(Vector3 at)
        {
            burst.Position = at;
            burst.Play();
        }
    }

    public static Routine Pulse(Widget target, float seconds) =>
        Tween.Value(1, SwollenScale, seconds, Curve.Pulse, scale => target.Scale = scale, TimeBase.Real);

    /// <summary>A token for <see cref="Fly"/>.</summary>
    public static Picture Flier(string source)
    {
        var flier = Kit.Icon(source, 48).Hidden();
        flier.Detail = LargestFlier;
        return flier;
    }

    /// <summary>The particles for <see cref="Count"/>.</summary>
    public static Sparkles CounterParticles() => Kit.Twinkle(160, 48, Theme.Gold, playsWhenShown: false);
}
