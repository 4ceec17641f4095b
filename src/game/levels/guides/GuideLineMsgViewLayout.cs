/*
 * Builds the hint overlay and wires it to its GuideLineMsgView. A button over the whole screen
 * serves messages that any press closes, a hole button with four dark blockers serves forced
 * presses, and the message box is added after both. Both buttons lead to view.OnClick, while the
 * view's Open chooses which of the two layers is active.
 */
namespace Velotta.Game.Levels;

public static class GuideLineMsgViewLayout
{
    /// <summary>Far enough to cover the widest window from a hole at its other end.</summary>
    private const float BlockerReach = 4000;

    private static readonly Color Shade = Theme.Ground.Darker(0.5f).WithAlpha(0.68f);

    public static GuideLineMsgView Build()
    {
        var anywhere = new Button("GuideContinue").Filling().With(Dim().Filling());
        var hole = new Button("GuideTarget").With([.. Blockers(), Ring(), Hand()]);
        var forced = Kit.Layer().With(hole);
        var text = Kit.Text("", Theme.Strong with { Size = 28 }, 480, 120).Aligned(Anchors.Left);
        // On a pill of its own, since the bright maps behind it are not always dimmed.
        var hint = Kit.Panel(Theme.Pill with { Shadow = 10 }, 260, 44)
            .With(Kit.Line($"{Markup.Icon("icons/tap")} Press anywhere", Theme.Caption, 236, Theme.Cyan));
        var box = Kit.Panel(Theme.Card with { Edge = Theme.Cyan, EdgeWidth = 3 }, 720, 176)
            .With(
                Kit.Picture("levels/coach", 200, 220).Anchored(Anchors.BottomLeft, 8, 3),
                text.Anchored(Anchors.Right, -24),
                hint.Anchored(Anchors.Bottom, 0, -56)
            );

        var root = Kit.Screen("Guide").With(anywhere, forced, box);
        root.IsModal = true;
        var view = root.Add(
            new GuideLineMsgView
            {
                goMsg = box,
                textMsg = text,
                continueHint = hint,
                goSimpleClick = anywhere,
                goForceClick = forced,
                rtForceButton = hole,
            }
        );
        anywhere.Clicked += view.OnClick;
        hole.Clicked += view.OnClick;
        return view;
    }

    private static Panel Dim() => new(Theme.Flat) { Color = Shade, Size = new Vector2(BlockerReach) };

    private static IEnumerable<Widget> Blockers() =>
        new[] { Anchors.Left, Anchors.Right, Anchors.Top, Anchors.Bottom }.Select(edge =>
        {
            // Each blocker's origin mirrors its edge, so it grows away from the hole: at the left
            // edge (0, 0.5) the origin is (1, 0.5), which puts the blocker's right side on the
            // hole's left. Top and bottom are only as wide as the hole, since the tall side
            // blockers already cover the corners and two translucent shades would darken each
            // other.
            var blocker = Dim().Anchored(edge);
            blocker.Origin = Vector2.One - edge;
            blocker.Stretch = edge.X == Anchors.Center.X ? Axes.X : Axes.None;
            return blocker;
        });

    private static Panel Ring()
    {
        var style = new PanelStyle(Theme.Gold.WithAlpha(0))
        {
            Radius = Theme.Corner,
            Edge = Theme.Gold,
            EdgeWidth = 8,
        };
        // The negative inset sets the ring 5 outside the hole, and its clear fill leaves the
        // button below visible.
        var ring = new Panel(style).Filling(-5);
        return ring.Looping(1.2f, progress => ring.Color = Color.White.Darker(0.25f * Curve.Pulse.Evaluate(progress)));
    }

    private static Picture Hand()
    {
        var hand = Kit.Icon(Art.Hand, 104).Anchored(Anchors.BottomRight);
        hand.Turn = 25;
        // The offset slides along one diagonal: a pulse of 0 gives (20, -32), a pulse of 1 gives
        // (30, -48).
        return hand.Looping(
            1.2f,
            progress => hand.At = new Vector2(1, -1.6f) * (20 + 10 * Curve.Pulse.Evaluate(progress))
        );
    }
}
