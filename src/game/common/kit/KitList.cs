namespace Velotta.Game.Common;

/// <summary>A list that scrolls up and down, with a bar that shows where it stands.</summary>
public sealed class KitList : ScrollView
{
    private const float BarWidth = 6;
    private const float BarInset = 8;

    /// <param name="content">A column or a grid; leave it some 32 units narrower than the list, for the bar.</param>
    public KitList(string name, float width, float height, Widget content)
        : base(name, content)
    {
        Size = new Vector2(width, height);
        Padding = 8;
        var bar = new Panel(Theme.Solid(Theme.SoftText)) { Anchor = Anchors.TopRight, Alpha = 0.6f };
        Add(new Bar(this, AddChild(bar)));
    }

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
}
