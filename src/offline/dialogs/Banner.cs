namespace Velotta.Offline;

/// <summary>
/// A notice that slides in at the top of the window for a few seconds. Presses pass through it. Over a popup it stops
/// at the window's edge, over the top bar that the popup dims, so that it leaves the popup's title in view.
/// </summary>
internal sealed class Banner : Component
{
    private const float Width = 760;
    private const float Height = 112;
    private const float SlideSeconds = 0.3f;
    private const float StaySeconds = 4;

    private static readonly PanelStyle Plate = Theme.Raised with { Edge = Theme.Cyan, EdgeWidth = 2, Shadow = 24 };

    private const float EdgeGap = 8;

    private readonly Widget card;
    private float drop = Theme.TopBarHeight;

    private Banner(Widget card) => this.card = card;

    /// <summary>Several banners take turns.</summary>
    public static void Show(string art, string title, string text)
    {
        const float WordsWidth = Width - 144;
        var card = Kit.Panel(Plate, Width, Height)
            .Named("Banner")
            .Anchored(Anchors.Top)
            .With(
                Kit.Icon(art, 80).Anchored(Anchors.Left, 20),
                Kit.Line(title, Theme.Heading with { Size = 28 }, WordsWidth)
                    .Plain()
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.TopLeft, 120, -12),
                Kit.Text(text, Theme.Caption, WordsWidth, 54, Theme.SoftText)
                    .Plain()
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.BottomLeft, 120, 10)
            );
        card.Alpha = 0;
        card.Add(new Banner(card));
        Canvas.Current!.AddChild(card);
    }

    protected override void OnEnable() => StartRoutine(Run());

    private Routine Run()
    {
        yield return Wait.Until(() => card.Parent!.Children.First(child => child.Get<Banner>() is not null) == card);
        drop = IsOverPopup(card.Parent!) ? EdgeGap : Theme.TopBarHeight;
        yield return Wait.Over(SlideSeconds, Pose, TimeBase.Real);
        yield return Wait.RealSeconds(StaySeconds);
        yield return Wait.Over(SlideSeconds, progress => Pose(1 - progress), TimeBase.Real);
        card.Destroy();
    }

    private void Pose(float shown) =>
        (card.Alpha, card.At) = (shown, new Vector2(0, -drop * Engine.Animation.Curve.EaseOut.Evaluate(shown)));

    private static bool IsOverPopup(SceneObject canvas) =>
        canvas.Descendants().Any(node => node is Widget { IsModal: true, IsLive: true });
}
