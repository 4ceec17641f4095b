/*
 * Builds the modal screen that announces an unlocked upgrade: the turning racket, the callouts
 * around it, a headline and a close button, all handed to one UnlockUpgradeView. Callouts start
 * hidden and without text; the view fills and shows those of the unlocked items. Their order is a
 * contract, since the view pairs callout i with item i of the upgrade table.
 */
namespace Velotta.Game.Levels;

public static class UnlockUpgradeLayout
{
    private const float PointX = 44;

    /// <summary>Height on the blade and slope of each pair of callouts, in an order that keeps a few of them balanced.</summary>
    private static readonly IReadOnlyList<(float Y, float Degrees)> Rows =
    [
        (120, 12),
        (40, -11),
        (80, 0),
        (0, -22),
        (160, 23),
        (-40, -34),
    ];

    public static UnlockUpgradeView Build()
    {
        var racket = new RacketShowcase(560, 600).Placed(0, -10);
        // Each row gives a right callout, then a left one: item 0 sits right at height 120, item 1
        // left at 120, item 2 right at 40. Six rows make 12 callouts, enough for the longest
        // table, the 11 items of the balloon mode. A longer table needs another row, or the view
        // would index past the end.
        BatTogglePoint[] callouts =
        [
            .. Rows.SelectMany(row =>
                new[] { 1, -1 }.Select(side => Callout(racket.Turning, side, row.Y, row.Degrees))
            ),
        ];
        var headline = Kit.Line("", Theme.Display, 560, Theme.Gold);
        var close = new KitButton("Continue", "Continue", "icons/check", ButtonTone.Main, 320, 80);
        var root = Kit.Screen("UpgradeUnlocked")
            .With(
                Kit.Backdrop("backdrops/arena"),
                new Panel(Theme.Flat) { Color = Theme.Ground.WithAlpha(0.7f) }.Filling(),
                racket
            )
            .With(callouts.Select(callout => callout.Owner))
            .With(
                Kit.Confetti(),
                Kit.Column(
                        0,
                        Kit.Line("Upgrade unlocked", Theme.Overline with { Size = 26 }, 560, Theme.Cyan),
                        headline
                    )
                    .Placed(0, 360),
                close.Placed(0, -376)
            );
        // The button and the back key both end in OnClose, which only hides the screen, so the
        // same view can be shown again.
        root.IsModal = true;
        var view = root.Add(new UnlockUpgradeView { items = callouts, headline = headline });
        close.Clicked += view.OnClose;
        root.AnswerBackKey(view.OnClose);
        return view;
    }

    /// <param name="side">1 for the right of the racket, -1 for its left.</param>
    private static BatTogglePoint Callout(RotationAnimation bat, int side, float y, float degrees)
    {
        var label = Kit.Line("", Theme.Strong, 224).Placed(0, 14);
        var bar = new ProgressBar(216, 18, Theme.Energy).Placed(0, -20);
        var content = Kit.Layer().With(label, bar);
        var detailEffect = Kit.Icon(Art.Rays, 300, Theme.Gold);
        var detail = Kit.Panel(Theme.Selected, 256, 84).Anchored(Anchors.Right).With(detailEffect, content);
        // The panel hangs by the edge that faces the racket. Slopes are mirrored: a row of 12
        // degrees starts at 12 on the right and at 180 - 12 = 168 on the left, and the panel turns
        // back by as much, so its text stays upright.
        detail.Origin = detail.Pivot = side > 0 ? Anchors.Left : Anchors.Right;
        var connector = Beam(Anchors.Right).With(detail);
        var line = Beam(Anchors.Center).With(connector);
        var dot = Kit.Panel(Theme.Solid(Theme.Cyan) with { Edge = Color.White, EdgeWidth = 4 }, 26, 26);
        var pointEffect = Kit.Glow(180, Theme.Gold).With(Kit.Twinkle(80, 80, Theme.Gold));
        var point = Kit.Box(0, 0).Placed(side * PointX, 0).With(pointEffect, line, dot);
        // The row's height belongs on this outer box, not on the point: BatTogglePoint resets the
        // point to (-X, 0) whenever the racket turns its other face, which would drop a height set
        // there.
        return Kit.Box(0, 0)
            .Placed(0, y)
            .Hidden()
            .With(point)
            .Add(
                new BatTogglePoint
                {
                    pointRectTransform = point,
                    dot = dot,
                    lineRectTransform = line,
                    joinRectTransform = connector,
                    detailRectTransform = detail,
                    detailContent = content,
                    fillImage = bar.Fill,
                    label = label,
                    bat = bat,
                    pointStartRotation = side > 0 ? degrees : 180 - degrees,
                    pointParticle = pointEffect,
                    deatilParticle = detailEffect,
                }
            );
    }

    /// <summary>
    /// Turns about its left end and gets no width here, as BatTogglePoint sets it. A part anchored
    /// to the right end is carried outwards while the beam grows.
    /// </summary>
    private static Panel Beam(Vector2 anchor) =>
        new(Theme.Flat)
        {
            Color = Theme.Cyan,
            Height = 4,
            Anchor = anchor,
            Origin = Anchors.Left,
            Pivot = Anchors.Left,
        };
}
