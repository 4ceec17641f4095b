/*
 * Shows one of four offers in a shared dialog and reports the answer through callbacks. Each
 * public Show method sets the wording and then calls ShowFace, which stores both callbacks,
 * activates one panel and shows the view. Confirming or cancelling hides the view and then runs
 * the matching callback, if there is one.
 */
namespace Velotta.Game.Menus;

/// <summary>An offer with one action button, which the player takes or cancels.</summary>
public sealed class ButtonMessageView : Orla.VL.UI.BaseView
{
    private Action? confirmAction;
    private Action? closeAction;

    public required DialogFrame frame { get; init; }
    public required Widget generalPanel { get; init; }
    public required Widget watchAdPanel { get; init; }
    public required Widget skipMatchPanel { get; init; }
    public required Widget skipConfirmationPanel { get; init; }
    public required Label contentText { get; init; }
    public required Label watchAdRewardValueText { get; init; }
    public required KitButton confirmButton { get; init; }

    /// <summary>
    /// Keeps the message and the button text that the labels hold now; the title and icons still go
    /// back to those of a notice.
    /// </summary>
    public void ShowView(Action? confirmAction, Action? closeAction) =>
        ShowView(contentText.Text, confirmButton.Text, confirmAction, closeAction);

    public void ShowView(string contentText, string buttonText, Action? confirmAction, Action? closeAction)
    {
        // The parameter hides the label of the same name, hence the qualifier.
        this.contentText.Text = contentText;
        SetWording("Notice", "icons/check", buttonText);
        ShowFace(generalPanel, confirmAction, closeAction);
    }

    /// <param name="contentText">The golden balls that the advert pays.</param>
    public void ShowWatchAd(string contentText, string buttonText, Action? confirmAction, Action? closeAction)
    {
        watchAdRewardValueText.Text = contentText;
        SetWording("Bonus", "icons/video", buttonText);
        ShowFace(watchAdPanel, confirmAction, closeAction);
    }

    public void ShowSkipMatch(string buttonText, Action? confirmAction, Action? closeAction)
    {
        SetWording("Skip match", "icons/skip", buttonText);
        ShowFace(skipMatchPanel, confirmAction, closeAction);
    }

    public void ShowConfirmationMatch(string buttonText, Action? confirmAction, Action? closeAction)
    {
        SetWording("Are you sure?", "icons/skip", buttonText);
        ShowFace(skipConfirmationPanel, confirmAction, closeAction);
    }

    public void OnConfirmClicked()
    {
        // Hiding comes first so that the callback may show this same view again with another
        // offer; in the reverse order, that offer would be hidden at once.
        HideView();
        confirmAction?.Invoke();
    }

    public void OnCancel()
    {
        HideView();
        closeAction?.Invoke();
    }

    /// <summary>
    /// Going back is a cancel, so the close action runs.
    /// </summary>
    protected override bool OnBackKey()
    {
        OnCancel();
        return true;
    }

    /// <summary>
    /// One icon serves both the frame's symbol and the confirm button.
    /// </summary>
    private void SetWording(string title, string icon, string buttonText) =>
        (frame.Title.Text, frame.Symbol.Source, confirmButton.Icon, confirmButton.Text) = (
            title,
            icon,
            icon,
            buttonText
        );

    /// <summary>
    /// Both callbacks are replaced at every showing, even by null, so an answer can't run the
    /// action of an earlier offer.
    /// </summary>
    private void ShowFace(Widget face, Action? confirm, Action? close)
    {
        (confirmAction, closeAction) = (confirm, close);
        foreach (var panel in (Widget[])[generalPanel, watchAdPanel, skipMatchPanel, skipConfirmationPanel])
            panel.Active = panel == face;
        // With no arguments this is the base view's method, not one of the overloads above.
        ShowView();
    }
}
