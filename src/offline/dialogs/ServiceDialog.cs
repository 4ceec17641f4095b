namespace Velotta.Offline;

/// <summary>A screen of an outside service: it stands above the whole interface, runs in real time and answers once.</summary>
internal sealed class ServiceDialog : Component
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.15f;

    private static readonly PopupPose Away = new(new Vector3(0.9f, 0.9f, 1), Vector3.Zero, 0);

    private readonly PopupMotion motion;
    private readonly Action onDismissed;

    private ServiceDialog(Widget root, Widget card, Action onDismissed)
    {
        motion = new PopupMotion(root, card)
        {
            OpensFrom = Away,
            ClosesTo = Away,
            TimeBase = TimeBase.Real,
        };
        this.onDismissed = onDismissed;
    }

    /// <param name="onDismissed">The answer to the back key and to <see cref="Dismiss"/>.</param>
    public static ServiceDialog Open(Widget root, Widget card, Action onDismissed)
    {
        var dialog = root.Add(new ServiceDialog(root, card, onDismissed));
        Canvas.Current!.AddChild(root).Show();
        return dialog;
    }

    /// <summary>Opens a question with two answers, and a line that tells the player what the service really is.</summary>
    public static void Ask(DialogFrame frame, string disclosure, KitButton accept, Action<bool> onAnswer)
    {
        var cancel = new KitButton("Cancel", "Cancel", "icons/close", ButtonTone.Quiet, 240);
        frame.Body.With(
            Disclosure(disclosure, frame.Card.Width - 64),
            Kit.Row(16, cancel, accept).Anchored(Anchors.Bottom)
        );
        var dialog = Open(frame, frame.Card, () => onAnswer(false));
        accept.Clicked += () => dialog.Finish(() => onAnswer(true));
        cancel.Clicked += dialog.Dismiss;
        frame.CloseButton.Clicked += dialog.Dismiss;
    }

    /// <summary>A strip that stands just above a dialog's buttons.</summary>
    public static Panel Disclosure(string text, float width) =>
        Kit.Panel(Theme.Well, width, 56)
            .Anchored(Anchors.Bottom, 0, Theme.ButtonHeight + 20)
            .With(Kit.Line($"{Markup.Icon("icons/shield")} {text}", Theme.Caption, width - 32, Theme.Cyan));

    public void Dismiss() => Finish(onDismissed);

    protected override void OnEnable() => RestartRoutine(motion.Open(OpenSeconds), nameof(motion));

    protected override bool OnBackKey()
    {
        Dismiss();
        return true;
    }

    private void Finish(Action answer)
    {
        if (motion.IsClosing)
            return;
        RestartRoutine(Close(), nameof(motion));
        answer();
    }

    private Routine Close()
    {
        yield return Wait.For(motion.Close(CloseSeconds));
        Owner.Destroy();
    }
}
