namespace Velotta.Game.Menus;

/// <summary>The popup that holds the player while the game waits for something outside it.</summary>
public sealed class UILoader : SwellingPopup
{
    private Action? lastAction;

    public required Label labelInstruction { get; init; }

    /// <summary>An extra line for waits that are not a process, such as a search.</summary>
    public required Widget loaderText { get; init; }
    public required Widget cancelButton { get; init; }

    protected override float OpenSeconds => 0.35f;
    protected override TimeBase TimeBase => TimeBase.Real;

    public void ShowLoader(bool isProcess, string text) => Present(isProcess, text, canCancel: false, null);

    /// <param name="action">Runs if the player cancels.</param>
    public void ShowLoaderWithCancel(bool isProcess, string text, Action? action) =>
        Present(isProcess, text, canCancel: true, action);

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

    private void Present(bool isProcess, string text, bool canCancel, Action? action)
    {
        FinishClosing();
        (labelInstruction.Text, loaderText.Active) = (text, !isProcess);
        (cancelButton.Active, lastAction) = (canCancel, action);
        Show();
    }
}
