namespace Velotta.Game.Common;

/// <summary>The one way in which popups open and close.</summary>
public sealed class PopupMotion
{
    private readonly Widget group;
    private readonly Widget card;

    /// <param name="group">Fades, and takes no input from the start of a closing to the next opening.</param>
    /// <param name="card">Scales and turns, as a whole.</param>
    public PopupMotion(Widget group, Widget card)
    {
        (this.group, this.card) = (group, card);
        card.PosesAsWhole = true;
    }

    public PopupMotion(DialogFrame frame)
        : this(frame, frame.Card) { }

    public PopupPose OpensFrom { get; init; } = PopupPose.Closed();
    public PopupPose ClosesTo { get; init; } = PopupPose.Closed();
    public Curve OpeningCurve { get; init; } = Curve.EaseOut;
    public Curve ClosingCurve { get; init; } = Curve.EaseIn;

    /// <summary>Real by default: a popup opened over the paused match must still open and close.</summary>
    public TimeBase TimeBase { get; init; } = TimeBase.Real;

    /// <summary>True from the start of a closing to the next opening.</summary>
    public bool IsClosing => !group.TakesInput;

    public Routine Open(float seconds)
    {
        group.TakesInput = true;
        return Move(OpensFrom, PopupPose.Open, seconds, OpeningCurve);
    }

    /// <summary>Leaves the popup shown but invisible; the caller hides it afterwards.</summary>
    public Routine Close(float seconds)
    {
        group.TakesInput = false;
        return Move(PopupPose.Open, ClosesTo, seconds, ClosingCurve);
    }

    private Routine Move(PopupPose from, PopupPose to, float seconds, Curve curve) =>
        Tween.Over(
            seconds,
            progress => PopupPose.Lerp(from, to, curve.Evaluate(progress)).Apply(group, card),
            TimeBase
        );
}
