/*
 * Animates a popup's scale and its backdrop's tint together. AnimateIn and AnimateOut restart a
 * routine under one shared name, so the newer call takes over from the older. The routine feeds
 * its progress to PoseIn or PoseOut, which turn it into an openness and a tint through the curves,
 * and Pose applies both.
 */
namespace Velotta.Game.Menus;

/// <summary>Scales a popup in and out in real time, and tints the background behind it.</summary>
public sealed class PopUpInOutAnimation : Component
{
    private static readonly Curve Falling = new(new(0, 1, -1), new(1, 0, -1));

    public required SceneObject popUpObject { get; init; }

    /// <summary>Without one, only the scale is animated.</summary>
    public Graphic? backgroundBlackImage { get; init; }
    public Gradient bgColor { get; init; } = new(Color.Clear, Theme.Ground.WithAlpha(0.76f));
    public Curve bgAnimatonInCurve { get; init; } = Curve.Linear;
    public Curve bgAnimatonOutCurve { get; init; } = Falling;
    public Curve popUpAnimatonInCurve { get; init; } = Curve.EaseOut;
    public Curve popUpAnimatonOutCurve { get; init; } = Curve.EaseIn;
    /// <summary>
    /// The depth stays 1 in both scales, so only width and height change.
    /// </summary>
    public Vector3 poUpStartScale { get; init; } = new(0.01f, 0.01f, 1);
    public Vector3 popUpEndScale { get; init; } = Vector3.One;

    /// <summary>In seconds.</summary>
    public float inSpeed { get; init; } = 0.35f;

    /// <summary>In seconds.</summary>
    public float outSpeed { get; init; } = 0.25f;
    /// <summary>
    /// When true, enabling the component plays the opening without a callback.
    /// </summary>
    public bool animateOnEnable { get; init; }

    public bool isAnimating { get; private set; }

    public void AnimateIn(Action? action = null) =>
        RestartRoutine(Animate(inSpeed, PoseIn, action, deactivateSelf: false), nameof(Animate));

    public void AnimateOut(bool deactivateSelf) => AnimateOut(null, deactivateSelf);

    public void AnimateOut(Action? action, bool deactivateSelf) =>
        RestartRoutine(Animate(outSpeed, PoseOut, action, deactivateSelf), nameof(Animate));

    protected override void OnEnable()
    {
        if (animateOnEnable)
            AnimateIn();
    }

    /// <summary>
    /// A routine cut short by disabling would not reach its own reset of the flag.
    /// </summary>
    protected override void OnDisable() => isAnimating = false;

    private Routine Animate(float seconds, Action<float> pose, Action? action, bool deactivateSelf)
    {
        isAnimating = true;
        yield return Wait.Over(seconds, pose, TimeBase.Real);
        isAnimating = false;
        // The flag is cleared before the action and hiding comes after it, so the action finds the
        // popup still shown and no longer marked as animating.
        action?.Invoke();
        if (deactivateSelf)
            Hide();
    }

    private void PoseIn(float progress) =>
        Pose(popUpAnimatonInCurve.Evaluate(progress), bgAnimatonInCurve.Evaluate(progress));

    /// <summary>
    /// The two out curves run opposite ways: the popup's rises and is turned round here, while the
    /// backdrop's must itself fall. At a progress of 0.25 the default backdrop curve gives a tint
    /// of 0.75.
    /// </summary>
    private void PoseOut(float progress) =>
        Pose(1 - popUpAnimatonOutCurve.Evaluate(progress), bgAnimatonOutCurve.Evaluate(progress));

    /// <summary>
    /// An openness of 0 gives the start scale and 1 the end scale; with the defaults, 0.5 gives
    /// 0.505 in width and height.
    /// </summary>
    private void Pose(float openness, float tint)
    {
        popUpObject.LocalScale = Maths.Lerp(poUpStartScale, popUpEndScale, openness);
        backgroundBlackImage?.Color = bgColor.Evaluate(tint);
    }
}
