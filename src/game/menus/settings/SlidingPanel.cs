namespace Velotta.Game.Menus;

/// <summary>A drawer that slides in over a backdrop.</summary>
public abstract class SlidingPanel : Component
{
    private const float SlideSeconds = 0.5f;

    private bool isAnimationRunnig;

    public required Widget content { get; init; }
    public required Widget alphaImage { get; init; }

    /// <summary>Where the drawer stands when it is out of sight.</summary>
    public required Vector2 from { get; init; }
    public required Vector2 to { get; init; }

    private bool IsOut => content.At == from;

    /// <summary>The panel may have been hidden while it was in or on its way.</summary>
    protected override void OnEnable()
    {
        isAnimationRunnig = false;
        Pose(0);
        alphaImage.Hide();
    }

    protected override bool OnBackKey()
    {
        if (!alphaImage.Active)
            return false;

        Toggle();
        return true;
    }

    protected void Toggle()
    {
        Show();
        if (isAnimationRunnig)
            return;

        if (IsOut)
        {
            SoundManager.instance.PlayPanelSlideIn();
            alphaImage.Show();
            StartRoutine(Slide(isIn: true), nameof(Slide));
        }
        else
        {
            SoundManager.instance.PlayPanelSlideOut();
            SlideOut();
        }
    }

    protected void SlideOut() => RestartRoutine(Slide(isIn: false), nameof(Slide));

    /// <param name="share">From 0 when the drawer is out to 1 when it is in.</param>
    protected virtual void Pose(float share) => (content.At, alphaImage.Alpha) = (Maths.Lerp(from, to, share), share);

    private Routine Slide(bool isIn)
    {
        isAnimationRunnig = true;
        yield return Wait.Over(SlideSeconds, progress => Pose(isIn ? progress : 1 - progress));
        isAnimationRunnig = false;
        Owner.Active = isIn;
    }
}
