namespace Velotta.Game.Levels;

/// <summary>
/// The overlay through which every hint and tutorial speaks: a message that any press closes, or a screen blocked but
/// for a hole over one button.
/// </summary>
public sealed class GuideLineMsgView : Component
{
    private const float PopInSeconds = 0.25f;

    private Action? onClick;
    private Widget? target;

    public required Widget goMsg { get; init; }
    public required Label textMsg { get; init; }

    /// <summary>Tells the player that any press goes on.</summary>
    public required Widget continueHint { get; init; }
    public required Widget goSimpleClick { get; init; }
    public required Widget goForceClick { get; init; }

    /// <summary>The hole. The four blockers hang on its edges.</summary>
    public required Button rtForceButton { get; init; }

    public void ShowViewSimpleClick(string msg, Action? onClick, int msgBoxY = 0) => Open(msg, msgBoxY, null, onClick);

    public void ShowViewForceClick(string msg, Widget positionRef, Action? onClick, int height, int width, int msgBoxY)
    {
        rtForceButton.Size = new Vector2(width, height);
        Open(msg, msgBoxY, positionRef, onClick);
    }

    public void ShowViewForceClickNoMsg(Widget positionRef, Action? onClick, int height, int width)
    {
        rtForceButton.Size = new Vector2(width, height);
        Open(null, 0, positionRef, onClick);
    }

    public void OnClick()
    {
        HideView();
        onClick?.Invoke();
    }

    public void HideView() => Hide();

    // The button under the hole may still be sliding or growing into its place.
    protected override void OnLateUpdate() => FollowTarget();

    private void Open(string? msg, int msgBoxY, Widget? positionRef, Action? onClick)
    {
        (this.onClick, target) = (onClick, positionRef);
        textMsg.Text = msg ?? "";
        goMsg.At = new Vector2(0, msgBoxY);
        goMsg.Active = msg is not null;
        goSimpleClick.Active = continueHint.Active = target is null;
        goForceClick.Active = target is not null;
        Show();
        FollowTarget();
        RestartRoutine(
            Tween.Value(0, 1, PopInSeconds, Curve.Overshoot, scale => goMsg.Scale = scale, TimeBase.Real),
            nameof(goMsg)
        );
    }

    private void FollowTarget()
    {
        if (target is { IsDestroyed: false })
            rtForceButton.Position = target.Position;
    }
}
