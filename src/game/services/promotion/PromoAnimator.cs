namespace Velotta.Game.Services;

/// <summary>A promotion overlay that plays a sequence of pictures. One that is long enough fades out and removes itself.</summary>
public sealed class PromoAnimator : Component
{
    private const float FrameSeconds = 0.025f;
    private const int FadeFrame = 125;
    private const float FadeSeconds = 1;

    public required IReadOnlyList<string> animationTextures { get; init; }
    public required Picture canvas { get; init; }
    public required Widget thisPanel { get; init; }

    protected override void OnFirstFrame() => StartRoutine(Play());

    private Routine Play()
    {
        // Each picture is due at a fixed time, so that the display's own rate does not slow the sequence.
        double start = Time.Now;
        foreach (var (frame, texture) in animationTextures.Index())
        {
            canvas.Source = texture;
            while (Time.Now < start + (frame + 1) * FrameSeconds)
                yield return Wait.Frame;
            if (frame == FadeFrame)
                StartRoutine(FadeOut());
        }
    }

    private Routine FadeOut()
    {
        yield return Wait.Over(FadeSeconds, progress => thisPanel.Alpha = 1 - progress);
        Owner.Destroy();
    }
}
