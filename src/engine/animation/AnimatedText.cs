namespace Velotta.Engine.Animation;

/// <summary>Brings a label's letters in one after another from a pose, holds them, and takes them out to another.</summary>
public sealed class AnimatedText(Label label) : Component, ILetterPoser
{
    private double startedAt = double.NegativeInfinity;

    public required LetterPose EnterFrom { get; init; }
    public LetterPose LeaveTo { get; init; } = LetterPose.Hidden;
    public Curve EnterCurve { get; init; } = Curve.Overshoot;

    /// <summary>Seconds that one letter takes to come or go.</summary>
    public float LetterTime { get; init; } = 0.3f;

    /// <summary>Seconds between the first letter's start and the last one's.</summary>
    public float Stagger { get; init; } = 0.25f;

    public float HoldTime { get; init; } = 1.1f;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public bool IsPlaying => Time.Now - startedAt < 2 * (LetterTime + Stagger) + HoldTime;

    /// <summary>Plays from the start, in scaled time.</summary>
    public void Play(float delay = 0) => (label.Letters, startedAt) = (this, Time.Now + delay);

    public LetterPose PoseOf(int index, int count)
    {
        float age = (float)(Time.Now - startedAt) - Stagger * index / Math.Max(1, count - 1);
        float leaving = age - (LetterTime + Stagger + HoldTime);
        return leaving < 0
            ? LetterPose.Blend(EnterFrom, LetterPose.Rest, EnterCurve.Evaluate(age / LetterTime))
            : LetterPose.Blend(LetterPose.Rest, LeaveTo, Curve.EaseIn.Evaluate(leaving / LetterTime));
    }
}
