namespace Velotta.Game.Menus;

/// <summary>The popup that holds the player while the game waits for something outside it.</summary>
public sealed class UILoader : SwellingPopup
{
    public const float CardHeight = 504;

    /// <summary>How much taller the card stands while it shows a detail of the wait.</summary>
    private const float DetailHeight = 88;

    private Action? lastAction;

    public required Label labelInstruction { get; init; }

    /// <summary>An extra line for waits that are not a process, such as a search.</summary>
    public required Widget loaderText { get; init; }
    public required Widget cancelButton { get; init; }

    /// <summary>What is being waited for, such as the stake that a host offers, on a plate under the words.</summary>
    public required Widget detailPlate { get; init; }
    public required Label detailLabel { get; init; }

    protected override float OpenSeconds => 0.35f;
    protected override TimeBase TimeBase => TimeBase.Real;

    public void ShowLoader(bool isProcess, string text) => Present(isProcess, text, canCancel: false, null);

    /// <param name="action">Runs if the player cancels.</param>
    /// <param name="detail">What is being waited for, in markup; none when null.</param>
    public void ShowLoaderWithCancel(bool isProcess, string text, Action? action, string? detail = null) =>
        Present(isProcess, text, canCancel: true, action, detail);

    public void HideLoader(bool isForceHide)
    {
        if (isForceHide)
            Hide();
        else
            Close();
    }

    public void OnCancel()
    {
        PerformAction();
        HideLoader(false);
    }

    public void PerformAction()
    {
        (var action, lastAction) = (lastAction, null);
        action?.Invoke();
    }

    protected override void OnDisable()
    {
        cancelButton.Hide();
        lastAction = null;
    }

    private void Present(bool isProcess, string text, bool canCancel, Action? action, string? detail = null)
    {
        FinishClosing();
        (labelInstruction.Text, loaderText.Active) = (text, !isProcess);
        (detailLabel.Text, detailPlate.Active) = (detail ?? "", detail is not null);
        content.Height = CardHeight + (detail is null ? 0 : DetailHeight);
        (cancelButton.Active, lastAction) = (canCancel, action);
        Show();
    }
}
