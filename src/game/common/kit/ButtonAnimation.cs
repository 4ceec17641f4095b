/*
 * Shrinks a target to 0.95 while its button is pressed and brings it back to full size on release
 * or when the pointer leaves. OnCreate hooks the three handlers to the owner, which must be a
 * Button. A press clears isExit and isUp; after that, whichever of release and exit comes first
 * sets its flag and restores the target, and the other does nothing.
 */
namespace Flintmoor.UI;

/// <summary>Sinks a button while it is pressed and springs it back on release, in real time.</summary>
public sealed class ButtonAnimation : Component
{
    private const float PressedScale = 0.95f;
    private const float PressSeconds = 0.1f;
    private const float SpringSeconds = 0.15f;

    /// <summary>
    /// Taken from the image once, in OnCreate, as the colour to return to; later changes to the
    /// image's colour are not picked up.
    /// </summary>
    private Color mainColor;
    private bool isExit;
    private bool isUp;

    /// <summary>
    /// Shapes the spring on release only; pressing and leaving are linear.
    /// </summary>
    public Curve curve { get; init; } = new(new(0, 0, 8.763715f), new(1, 1, -3.152108f));

    /// <summary>What is scaled; the button itself when not set.</summary>
    public SceneObject? target { get; init; }

    public Graphic? image { get; init; }
    public bool colorChangeEffect { get; init; }
    public Color color { get; init; }

    private SceneObject Target => target ?? Owner;

    public void OnPointerDown()
    {
        (isExit, isUp) = (false, false);
        Animate(1, PressedScale, PressSeconds, Curve.Linear);
        if (colorChangeEffect)
            image?.Color = color;
    }

    public void OnPointerUp()
    {
        // Leaving has already restored the target, and a second restore would replay the motion
        // from the pressed scale.
        if (isExit)
            return;
        isUp = true;
        Restore(SpringSeconds, curve);
    }

    public void OnPointerExit()
    {
        if (isUp)
            return;
        isExit = true;
        Restore(PressSeconds, Curve.Linear);
    }

    protected override void OnCreate()
    {
        mainColor = image?.Color ?? Color.White;
        var button = (Button)Owner;
        button.Pressed += OnPointerDown;
        button.Released += OnPointerUp;
        button.Exited += OnPointerExit;
    }

    protected override void OnEnable()
    {
        // Being disabled in mid-press may leave the target sunk, so each enabling starts from full
        // size.
        Target.LocalScale = Vector3.One;
        (isExit, isUp) = (false, false);
    }

    private void Restore(float seconds, Curve easing)
    {
        Animate(PressedScale, 1, seconds, easing);
        image?.Color = mainColor;
    }

    private void Animate(float from, float to, float seconds, Curve easing)
    {
        // Two tweens at once would both write the target's scale, so the earlier one ends first.
        StopAllRoutines();
        StartRoutine(
            Tween.Value(from, to, seconds, easing, scale => Target.LocalScale = new Vector3(scale), TimeBase.Real)
        );
    }
}
