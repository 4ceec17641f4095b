namespace Velotta.Driver;

// What the player can see. A widget is named by its own name, after those of any of its ancestors: "EnergyShop/Close".
public sealed partial class GameDriver
{
    private const float FaintestVisible = 0.05f;

    /// <summary>The widgets that are drawn, back to front. Some may lie behind others.</summary>
    public List<Widget> VisibleWidgets()
    {
        var visible = new List<Widget>();
        if (Canvas.Current is { } canvas)
            GatherVisible(canvas, 1, visible);
        return visible;
    }

    public IEnumerable<string> VisibleTexts() =>
        VisibleWidgets().OfType<Label>().Select(TextOf).Where(text => text.Length > 0);

    /// <summary>The frontmost visible widget of a name.</summary>
    public Widget? Find(string path) => FindAll(path).LastOrDefault();

    public bool IsVisible(string path) => Find(path) is not null;

    /// <summary>Whether some visible label holds <paramref name="text"/>, in any case.</summary>
    public bool Sees(string text) =>
        VisibleTexts().Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a click in the middle of the named control would reach it and act.</summary>
    public bool CanPress(string path) => FindAll(path).Any(IsPressable);

    /// <summary>The controls that a click would reach now.</summary>
    public IEnumerable<Control> PressableControls() => VisibleWidgets().OfType<Control>().Where(IsPressable);

    /// <summary>The words of the named widget and of those below it, once it is visible.</summary>
    public string Read(string path)
    {
        var labels = WaitFor(path).Descendants().OfType<Label>().Where(label => label.IsLive);
        return string.Join(' ', labels.Select(TextOf).Where(text => text.Length > 0));
    }

    public Widget WaitFor(string path, float seconds = Patience)
    {
        WaitUntil(() => IsVisible(path), $"'{path}' is visible", seconds);
        return Find(path)!;
    }

    public void WaitForText(string text, float seconds = Patience) =>
        WaitUntil(() => Sees(text), $"the screen says \"{text}\"", seconds);

    public void WaitUntilGone(string path, float seconds = Patience) =>
        WaitUntil(() => !IsVisible(path), $"'{path}' is gone", seconds);

    /// <summary>The screen pixel in the middle of a widget.</summary>
    public static Vector2 PointOf(Widget widget) =>
        Canvas.ToScreen(widget.TransformPoint(widget.Bounds.Center.WithZ(0)));

    public static string PathOf(SceneObject node) =>
        node.Parent is null or Canvas ? node.Name : $"{PathOf(node.Parent)}/{node.Name}".Trim('/');

    private IEnumerable<Widget> FindAll(string path)
    {
        string[] names = path.Split('/');
        return VisibleWidgets()
            .Where(widget => widget.Name == names[^1] && HasAncestors(widget.Parent, names.AsSpan(..^1)));
    }

    private string DescribeScreen() =>
        $"Pressable: {string.Join(", ", PressableControls().Select(PathOf))}\n"
        + $"Texts: {string.Join(" | ", VisibleTexts().Take(60)).ReplaceLineEndings(" ")}";

    private static bool IsPressable(Widget widget)
    {
        var point = PointOf(widget);
        return widget is Control { IsUsable: true }
            && new Rect(Vector2.Zero, Screen.Size).Contains(point)
            && Canvas.Current?.WidgetAt(point) == widget;
    }

    private static string TextOf(Label label) => (label.IsPlain ? label.Text : Markup.Strip(label.Text)).Trim();

    private static bool HasAncestors(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private static void GatherVisible(Widget widget, float alpha, List<Widget> visible)
    {
        alpha *= widget.Alpha;
        if (!widget.Active || alpha < FaintestVisible)
            return;

        visible.Add(widget);
        foreach (var child in widget.Children)
        {
            if (child is Widget inner)
                GatherVisible(inner, alpha, visible);
        }
    }
}
