namespace Velotta.Game.Screens;

public static class InstructionBannerLayout
{
    private const float Width = 560;
    private const float Height = 64;

    /// <summary>How far a head-to-head call stands from the player's own edge of the screen, and from their score.</summary>
    private const float EndMargin = 24;
    private const float FromScore = 16;

    public static InstructionBanner Build()
    {
        var top = Face(Kit.Box(Width, Height, "Call").Anchored(Anchors.Top, 0, -24));
        var nearFace = Face(EndBox("NearCall", Anchors.TopLeft, turn: -90));
        var farFace = Face(EndBox("FarCall", Anchors.BottomRight, turn: 90));
        var ends = Kit.Layer("Ends").With(nearFace.Owner, farFace.Owner);
        var banner = new InstructionBanner
        {
            top = top,
            ends = ends,
            endFaces = [nearFace, farFace],
        };
        return Kit.Layer("Instruction").Hidden().With(top.Owner, ends).Add(banner);
    }

    /// <summary>The reminder for a player who is slow to serve.</summary>
    public static Widget BuildServeHint()
    {
        var text = Kit.Line($"{Markup.Icon("icons/swipe")} Your serve", Theme.ButtonText, 260, Theme.Gold);
        text.Looping(1.2f, progress => text.Alpha = 1 - 0.4f * Curve.Pulse.Evaluate(progress));
        return Kit.Panel(Theme.Pill with { Shadow = 12 }, 300, 56)
            .Named("YourServe")
            .Anchored(Anchors.Top, 0, -104)
            .Hidden()
            .With(text);
    }

    private static BannerFace Face(Widget box)
    {
        var label = Kit.Line("", Theme.Title with { Size = 32 }, Width - 104).Plain();
        var accent = Stripe(Width + 24, Theme.Gold);
        var plate = Kit.Layer().With(accent, Stripe(Width, Theme.CardBlue), label);
        box.With(plate);
        return new BannerFace(plate, label, accent);
    }

    /// <summary>
    /// A call for one end of a head-to-head match. The far end of each view is where the other racket plays, so the call
    /// lies along the player's own edge of the screen instead, just past their score, behind the reach of their racket.
    /// </summary>
    /// <param name="scoreCorner">The corner that holds this player's score: their near left.</param>
    private static Widget EndBox(string name, Vector2 scoreCorner, float turn)
    {
        var box = Kit.Box(Width, Height, name);
        (box.Anchor, box.Origin, box.Turn) = (scoreCorner, Anchors.Center, turn);
        // Turned a quarter, the box lies across the edge: Height out from it, Width along it.
        var inwards = Vector2.One - scoreCorner * 2;
        float along = HeadToHeadGUILayout.ScoreReach + FromScore + Width / 2;
        return box.Placed(inwards.X * (EndMargin + Height / 2), inwards.Y * along);
    }

    private static Picture Stripe(float width, Color color) =>
        new("fx/stripe")
        {
            Size = new Vector2(width, Height),
            Fit = PictureFit.Stretch,
            Color = color,
        };
}
