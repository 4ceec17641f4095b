namespace Velotta.Game.Common;

/// <summary>A list that scrolls up and down, with a bar that shows where it stands.</summary>
public sealed class KitList : ScrollView
{
    private const float BarWidth = 6;
    private const float BarInset = 8;

    /// <summary>How deep a row cut by the edge fades away.</summary>
    private const float FadeDepth = 96;

    /// <param name="content">A column or a grid; leave it some 32 units narrower than the list, for the bar.</param>
    /// <param name="behind">
    /// What lies behind the list at its top and at its bottom. Given, a row that an edge cuts fades into it, so the list
    /// ends softly wherever it stands and still shows there is more to scroll to.
    /// </param>
    public KitList(string name, float width, float height, Widget content, (Color Top, Color Bottom)? behind = null)
        : base(name, content)
    {
        Size = new Vector2(width, height);
        Padding = 8;
        if (behind is var (top, bottom))
        {
            var topFade = AddChild(Fade(Anchors.Top, new PanelStyle(top, top.WithAlpha(0))));
            var bottomFade = AddChild(Fade(Anchors.Bottom, new PanelStyle(bottom.WithAlpha(0), bottom)));
            Add(new Fades(this, topFade, bottomFade));
        }
        var bar = new Panel(Theme.Solid(Theme.SoftText)) { Anchor = Anchors.TopRight, Alpha = 0.6f };
        Add(new Bar(this, AddChild(bar)));
    }

    private static Panel Fade(Vector2 edge, PanelStyle style) =>
        new(style)
        {
            Anchor = edge,
            Stretch = Axes.X,
            Height = FadeDepth,
        };

    private sealed class Bar(ScrollView list, Widget bar) : Component
    {
        protected override void OnLateUpdate()
        {
            float track = list.Height - 2 * BarInset;
            bar.Active = list.MaxOffset > 0;
            bar.Size = new Vector2(BarWidth, track * list.VisibleShare);
            bar.At = new Vector2(
                -2,
                -BarInset - (track - bar.Height) * Maths.InverseLerp(0, list.MaxOffset, list.Offset)
            );
        }
    }

    /// <summary>Each edge fades only while there is more beyond it, and comes in as the list moves off its end.</summary>
    private sealed class Fades(ScrollView list, Widget top, Widget bottom) : Component
    {
        protected override void OnLateUpdate()
        {
            top.Alpha = Maths.Clamp01(list.Offset / FadeDepth);
            bottom.Alpha = Maths.Clamp01((list.MaxOffset - list.Offset) / FadeDepth);
        }
    }
}
