namespace Velotta.Game.Menus;

/// <summary>A popup that grows out of a point, and leaves by swelling while it fades.</summary>
public abstract class SwellingPopup : Component
{
    private const float CloseSeconds = 0.25f;

    private static readonly PopupPose Swollen = new(new Vector3(3, 3, 1), new Vector3(0, 0, -20), 0);

    public required Widget thisPanel { get; init; }
    public required Widget content { get; init; }

    protected abstract float OpenSeconds { get; }
    protected abstract TimeBase TimeBase { get; }

    private PopupMotion Motion => field ??= new(thisPanel, content) { ClosesTo = Swollen, TimeBase = TimeBase };

    protected override void OnEnable() => StartRoutine(Opening(), nameof(Motion));

    protected virtual void OnOpened() { }

    /// <summary>Cuts a closing short, so that what is about to be shown does not vanish with it.</summary>
    protected void FinishClosing()
    {
        if (Motion.IsClosing)
            Hide();
    }

    protected void Close()
    {
        if (IsRunning && !Motion.IsClosing)
            RestartRoutine(Closing(), nameof(Motion));
    }

    private Routine Opening()
    {
        SoundManager.instance.PlayLoaderSound();
        yield return Wait.For(Motion.Open(OpenSeconds));
        OnOpened();
    }

    private Routine Closing()
    {
        SoundManager.instance.PlayLoaderSound();
        yield return Wait.For(Motion.Close(CloseSeconds));
        Hide();
    }
}
