namespace Velotta.Game.Levels;

/// <summary>The parts that the screens around the level map share.</summary>
public static class LevelKit
{
    private const float PopSeconds = 0.25f;

    /// <summary>A dialog that pops open by itself whenever it is shown, also over a frozen level.</summary>
    public static DialogFrame Dialog(string name, string title, string icon, float width, float height)
    {
        var frame = new DialogFrame(name, title, icon, width, height);
        frame.Add(new PopOpen(new PopupMotion(frame) { OpensFrom = PopupPose.Closed(0), TimeBase = TimeBase.Real }));
        return frame;
    }

    /// <summary>Lets the dialog's close button, a press beside it and the back key all do the same.</summary>
    public static void CloseWith(this DialogFrame frame, Action close)
    {
        frame.CloseButton.Clicked += close;
        frame.Outside.Clicked += close;
        frame.AnswerBackKey(close);
    }

    public static void AnswerBackKey(this Widget screen, Action answer) => screen.Add(new BackKeyAnswer(answer));

    /// <summary>The strip across the top of a full screen: a way back, a title and, on the right, the given counters.</summary>
    public static Widget Header(string title, KitButton back, params IEnumerable<SceneObject> counters)
    {
        var shade = new PanelStyle(Theme.Ground.WithAlpha(0.85f), Theme.Ground.WithAlpha(0));
        return new Panel(shade)
        {
            Anchor = Anchors.Top,
            Stretch = Axes.X,
            Height = Theme.TopBarHeight + 24,
        }.With(
            back.Anchored(Anchors.Left, 32, 12),
            Kit.Line(title, Theme.Title, 560).Aligned(Anchors.Left).Anchored(Anchors.Left, 120, 12),
            Kit.Row(16, counters).Anchored(Anchors.Right, -32, 12)
        );
    }

    /// <summary>A hidden cover that takes all input while the cloud is being waited for.</summary>
    public static Panel WaitCover() => Kit.Cover("Waiting", Theme.Ground.WithAlpha(0.45f)).With(Spinner());

    public static Picture Spinner()
    {
        var spinner = Kit.Icon("icons/refresh", 88, Theme.Cyan);
        return spinner.Looping(1, progress => spinner.Turn = -360 * progress);
    }

    /// <summary>A row of empty stars; <paramref name="stars"/> are the full ones that lie on them.</summary>
    public static Row Stars(int count, float size, out Widget[] stars)
    {
        stars = [.. Enumerable.Range(0, count).Select(_ => Kit.Icon(Art.Star, size))];
        return Kit.Row(0, stars.Select(star => Kit.Icon(Art.EmptyStar, size).With(star)));
    }

    public static void ShowFirst(this IReadOnlyList<Widget> widgets, int count)
    {
        for (int i = 0; i < widgets.Count; i++)
            widgets[i].Active = i < count;
    }

    /// <summary>A price as text with its currencies' pictures; gems are left out when it asks for none.</summary>
    public static string Describe(Price price) =>
        Kit.Amount(Art.Coin, price.pc) + (price.sc > 0 ? $"   {Kit.Amount(Art.Gem, price.sc)}" : "");

    public static void DestroyChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children.ToList())
            child.Destroy();
    }

    private sealed class PopOpen(PopupMotion motion) : Component
    {
        protected override void OnEnable() => StartRoutine(motion.Open(PopSeconds));
    }

    private sealed class BackKeyAnswer(Action answer) : Component
    {
        protected override bool OnBackKey()
        {
            answer();
            return true;
        }
    }
}
