/*
 * Asks a question in one of three faces and animates its coming and going. The Show methods store
 * the callbacks and call ShowFace, which shows the dialog, and enabling it starts the opening
 * motion. Answer buttons go through Answer, which begins the hiding and then runs the action. The
 * close button and the back key only hide.
 */
namespace Velotta.Game.Menus;

/// <summary>A yes-or-no question, a tournament's entry fee, or the request to rate the game.</summary>
public sealed class ConfirmationDialog : Component
{
    private const float OpenSeconds = 0.35f;
    private const float CloseSeconds = 0.25f;

    private Action? positiveCall;
    private Action? negativeCall;
    /// <summary>
    /// When true, hiding skips the closing sound and motion.
    /// </summary>
    private bool deactiveInstantly;

    public required DialogFrame frame { get; init; }
    public required PopupMotion motion { get; init; }
    public required Widget generalPanel { get; init; }
    public required Widget feesPanel { get; init; }
    public required Widget ratePanel { get; init; }
    public required Label labelInstructionGeneral { get; init; }
    public required Label labelInstructionFees { get; init; }

    public void ShowConfirmation(string instruction, Action? positiveAxn, Action? negativeAxn, bool isDeactiveInstantly)
    {
        labelInstructionGeneral.Text = instruction;
        (positiveCall, negativeCall, deactiveInstantly) = (positiveAxn, negativeAxn, isDeactiveInstantly);
        ShowFace(generalPanel, "Are you sure?", "icons/help");
    }

    public void ShowFeesConfirmation(int GBs, Action? positiveAxn, Action? negativeAxn, bool isDeactiveInstantly)
    {
        labelInstructionFees.Text = RewardEffects.Digits(GBs);
        (positiveCall, negativeCall, deactiveInstantly) = (positiveAxn, negativeAxn, isDeactiveInstantly);
        ShowFace(feesPanel, "Entry fee", "icons/trophy");
    }

    /// <summary>
    /// The rating buttons call Rating directly, so the callbacks of an earlier question are
    /// cleared.
    /// </summary>
    public void ShowRate()
    {
        (positiveCall, negativeCall) = (null, null);
        ShowFace(ratePanel, "Enjoying Velotta?", "icons/star");
    }

    public void OnPositiveResponce() => Answer(positiveCall);

    public void OnNegativeResponce() => Answer(negativeCall);

    public void OnRateNow() => Answer(Rating.RateNow);

    public void OnRateLater() => Answer(Rating.RemindLater);

    public void OnRateNoThanks() => Answer(Rating.Decline);

    public void HideConfirmation()
    {
        // A dialog already closing is left alone, so a second press doesn't start the motion over.
        // Opening and closing run under one routine name, so closing takes the place of an
        // unfinished opening.
        if (deactiveInstantly)
            Hide();
        else if (!motion.IsClosing)
            RestartRoutine(Close(), nameof(motion));
    }

    protected override void OnEnable()
    {
        SoundManager.instance.PlayPopupSound(true);
        StartRoutine(motion.Open(OpenSeconds), nameof(motion));
    }

    /// <summary>
    /// Neither callback runs here, unlike a press on the negative button.
    /// </summary>
    protected override bool OnBackKey()
    {
        HideConfirmation();
        return true;
    }

    /// <summary>
    /// The action runs as soon as hiding has begun, without waiting for the 0.25 seconds of
    /// closing. It may therefore ask another question while this one is still on its way out, a
    /// case that ShowFace handles.
    /// </summary>
    private void Answer(Action? action)
    {
        HideConfirmation();
        action?.Invoke();
    }

    private void ShowFace(Widget face, string title, string icon)
    {
        generalPanel.Active = face == generalPanel;
        feesPanel.Active = face == feesPanel;
        ratePanel.Active = face == ratePanel;
        (frame.Title.Text, frame.Symbol.Source) = (title, icon);

        // An answer may ask the next question, which must not vanish with the first.
        if (motion.IsClosing)
            Hide();
        // After that Hide, showing enables the dialog afresh, and OnEnable plays the sound and
        // opens it again.
        Show();
    }

    private Routine Close()
    {
        SoundManager.instance.PlayPopupSound(false);
        // Hiding must wait for the motion, or the popup would vanish before it could be seen
        // closing.
        yield return Wait.For(motion.Close(CloseSeconds));
        Hide();
    }
}
