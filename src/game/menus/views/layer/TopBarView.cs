namespace com.tabletennis.UI;

/// <summary>The view layer's top bar: it slides down, and then its content fades in.</summary>
public sealed class TopBarView : BaseView
{
    private const float HiddenHeight = 75;

    /// <summary>One for each <see cref="TopBar"/>.</summary>
    public required IReadOnlyList<SceneObject> contentObjects { get; init; }
    public required Widget topBarRect { get; init; }
    public required Widget topBarCanvasGroup { get; init; }
    public required float topBarAnimationTime { get; init; }

    public void ActiveContent(TopBar content)
    {
        foreach (var group in contentObjects)
            group.Hide();
        contentObjects[(int)content].Show();
    }

    public void ShowTopBar(TopBar content)
    {
        ActiveContent(content);
        ShowView();
    }

    /// <summary>Slides the bar away first. Through a <see cref="BaseView"/> it is hidden at once.</summary>
    public new void HideView() => StartRoutine(MoveBackTopBar());

    protected override void OnEnable() => StartRoutine(MoveTopBar());

    private Routine MoveTopBar()
    {
        topBarCanvasGroup.Alpha = 0;
        yield return Slide(HiddenHeight, 0);
        yield return Wait.Over(topBarAnimationTime / 2, progress => topBarCanvasGroup.Alpha = progress);
    }

    private Routine MoveBackTopBar()
    {
        yield return Slide(0, HiddenHeight);
        base.HideView();
    }

    private Wait Slide(float from, float to) =>
        Wait.Over(topBarAnimationTime, progress => topBarRect.At = new Vector2(0, Maths.Lerp(from, to, progress)));
}
