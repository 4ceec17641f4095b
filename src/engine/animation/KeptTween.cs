using System.Collections;

namespace Velotta.Engine.Animation;

/// <summary>
/// The timed progress loop of <see cref="Tween"/>, as an object that a component can keep and run again, where an
/// animation that plays in the middle of a match must not make anything each time it starts.
/// </summary>
/// <param name="set">Takes the progress itself, or with a curve the value along it.</param>
public sealed class KeptTween(Action<float> set, Curve? curve = null, TimeBase timeBase = TimeBase.Scaled)
    : IEnumerator<Wait>
{
    private float from;
    private float to = 1;
    private float seconds;
    private float progress;

    public Wait Current => Wait.Frame;
    object IEnumerator.Current => Current;

    /// <summary>Starts again from no progress, over <paramref name="seconds"/>.</summary>
    public KeptTween Over(float seconds) => Between(0, 1, seconds);

    /// <summary>Starts again, to move a value from one number to another along the curve.</summary>
    public KeptTween Between(float from, float to, float seconds)
    {
        (this.from, this.to, this.seconds, progress) = (from, to, seconds, 0);
        return this;
    }

    /// <summary>Advances the progress by the frame time, once at the start and then once a frame, clamped to 1.</summary>
    public bool MoveNext()
    {
        if (progress >= 1)
            return false;
        progress = seconds > 0 ? MathF.Min(1, progress + Time.DeltaOf(timeBase) / seconds) : 1;
        set(curve is null ? progress : Maths.LerpUnclamped(from, to, curve.Evaluate(progress)));
        return true;
    }

    public void Reset() => progress = 0;

    public void Dispose() { }
}
