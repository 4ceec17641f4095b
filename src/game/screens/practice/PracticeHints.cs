/*
 * Builds seven hidden hands on one layer and returns them in a Set, so that each can be shown by
 * itself. Hand turns a Motion, a function of loop progress, into a looping widget, while
 * DoubleTapHand has a loop of its own. The loops work from progress alone, so nothing carries over
 * from one turn to the next.
 */
namespace Velotta.Game.Screens;

/// <summary>
/// Animated hands that show a move where the player makes it, near the bottom of the screen. They loop in real time,
/// so they go on while the game stands still, and never take a press.
/// </summary>
public static class PracticeHints
{
    private const float HandSize = 120;
    private const float Lift = 150;

    public sealed record Set(
        Widget Layer,
        Widget BatRoaming,
        Widget Return,
        Widget ReturnForLevel,
        Widget Service,
        Widget ServiceStraight,
        Widget Spin,
        Widget DoubleTap
    );

    public static Set Build()
    {
        var service = Hand("ServiceHint", 1.4f, Upward(sideways: 0.35f));
        service.Add(new ServiceAnimationAlignment());
        // The arguments are all widgets, so two in the wrong order still compile and show the
        // wrong hand.
        var set = new Set(
            Kit.Layer("PracticeHints"),
            Hand("MoveHint", 2.4f, Roaming),
            Hand("ReturnHint", 1.2f, Upward(sideways: 0.3f)),
            Hand("LevelReturnHint", 1.2f, Upward(sideways: 0.3f)),
            service,
            Hand("LevelServiceHint", 1.4f, Upward(sideways: 0)),
            Hand("SpinHint", 1.2f, Brushing),
            DoubleTapHand()
        );
        // It sets the alpha of the whole layer, which leaves the loops free to fade their own
        // parts.
        set.Layer.Add(new HintsUnderPause());
        set.Layer.With(
            set.BatRoaming,
            set.Return,
            set.ReturnForLevel,
            set.Service,
            set.ServiceStraight,
            set.Spin,
            set.DoubleTap
        );
        return set;
    }

    /// <summary>A loop of 0..1 that puts the hand at an offset, with a fade at either end of a stroke.</summary>
    private delegate (Vector2 At, float Alpha) Motion(float progress);

    /// <summary>
    /// One sine across and a doubled one upward draw a lying figure of eight: progress 0.125 gives
    /// about (184, 70), and 0.25 gives (260, 0).
    /// </summary>
    private static (Vector2, float) Roaming(float progress)
    {
        float turn = MathF.Tau * progress;
        return (new Vector2(260 * MathF.Sin(turn), 70 * MathF.Sin(2 * turn)), 1);
    }

    /// <summary>
    /// The stroke takes the first 0.7 of the loop and the fade the rest. With sideways 0.3 the hand
    /// goes from (0, -60) to (45, 180) and stays there while it fades, so the jump back to the
    /// start is not seen.
    /// </summary>
    private static Motion Upward(float sideways) =>
        progress =>
        {
            float stroke = Curve.EaseOut.Evaluate(Maths.Clamp01(progress / 0.7f));
            float fade = 1 - Maths.Clamp01((progress - 0.7f) / 0.3f);
            return (new Vector2(sideways * Lift * stroke, Lift * 1.6f * stroke - Lift * 0.4f), fade);
        };

    /// <summary>
    /// Timed like Upward, but it crosses from -220 to 220 and rises to 40 at mid-stroke.
    /// </summary>
    private static (Vector2, float) Brushing(float progress)
    {
        float stroke = Curve.EaseOut.Evaluate(Maths.Clamp01(progress / 0.7f));
        float fade = 1 - Maths.Clamp01((progress - 0.7f) / 0.3f);
        return (new Vector2(-220 + 440 * stroke, 40 * MathF.Sin(MathF.PI * stroke)), fade);
    }

    private static Widget Hand(string name, float seconds, Motion motion)
    {
        var ring = Kit.Icon("fx/ring", HandSize, Theme.Gold.WithAlpha(0.6f));
        var hand = Kit.Icon("items/hand", HandSize).Anchored(Anchors.Center, 24, -36);
        // The motion moves this inner box, so the outer one keeps its anchor.
        var mover = Kit.Box(HandSize, HandSize).With(ring, hand);
        return Kit.Box(HandSize, HandSize, name)
            .Anchored(Anchors.Bottom, 0, 200)
            .Hidden()
            .With(mover)
            .Looping(
                seconds,
                progress =>
                {
                    (mover.At, mover.Alpha) = motion(progress);
                    ring.Alpha = 1 - Curve.Pulse.Evaluate(progress);
                }
            );
    }

    /// <summary>Two taps, each with a ring that spreads from the finger.</summary>
    private static Widget DoubleTapHand()
    {
        var rings = new[] { Kit.Icon("fx/ring", HandSize, Theme.Gold), Kit.Icon("fx/ring", HandSize, Theme.Orange) };
        var hand = Kit.Icon("items/hand", HandSize * 1.2f).Anchored(Anchors.Center, 28, -44);
        var words = Kit.Line("Double tap!", Theme.Title, 400, Theme.Gold).Anchored(Anchors.Center, 0, 150);
        return Kit.Box(HandSize, HandSize, "DoubleTapHint")
            .Anchored(Anchors.Center, 0, -80)
            .Hidden()
            .With(Kit.Glow(420, Theme.Gold.WithAlpha(0.25f)), rings[0], rings[1], hand, words)
            .Looping(
                1.2f,
                progress =>
                {
                    for (int tap = 0; tap < rings.Length; tap++)
                    {
                        // The second ring starts 0.25 after the first. At progress 0.475 its
                        // spread is 0.5, its scale 1.3 and its alpha 0.5, while the first has
                        // reached 1 and is hidden.
                        float spread = Maths.Clamp01((progress - tap * 0.25f) / 0.45f);
                        rings[tap].Scale = 0.6f + 1.4f * spread;
                        rings[tap].Alpha = spread is > 0 and < 1 ? 1 - spread : 0;
                    }
                    // The finger goes down as each ring starts, at 0 and at 0.25.
                    bool isDown = progress is < 0.1f or (> 0.25f and < 0.35f);
                    hand.Scale = isDown ? 0.9f : 1;
                }
            );
    }
}
