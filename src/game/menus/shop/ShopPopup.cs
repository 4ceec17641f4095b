/*
 * Runs opening and closing as one named routine, so that a close cuts short an opening still under
 * way; a subclass calls Close, and the popup hides once the closing motion is over.
 */
namespace Velotta.Game.Menus;

/// <summary>A popup that opens when it is shown and hides itself once it has closed.</summary>
public abstract class ShopPopup : Component
{
    private const string Posing = "Posing";

    public required PopupMotion motion { private get; init; }

    protected virtual float OpeningSeconds => 0.3f;
    protected virtual float ClosingSeconds => 0.3f;

    public static PopupMotion MotionOf(DialogFrame frame) =>
        new(frame) { OpeningCurve = Curve.Overshoot, ClosesTo = PopupPose.Closed(90) };

    protected override void OnEnable()
    {
        SoundManager.instance.PlayPopupSound(isIn: true);
        RestartRoutine(motion.Open(OpeningSeconds), Posing);
    }

    protected void Close()
    {
        // A popup that is not running hides at once, without sound or motion. A second Close
        // during the closing motion is ignored, so it does not start over.
        if (!IsRunning)
            Hide();
        else if (!motion.IsClosing)
            RestartRoutine(CloseThenHide(), Posing);
    }

    private Routine CloseThenHide()
    {
        SoundManager.instance.PlayPopupSound(isIn: false);
        yield return Wait.For(motion.Close(ClosingSeconds));
        Hide();
    }
}
