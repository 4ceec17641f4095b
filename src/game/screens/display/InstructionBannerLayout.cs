namespace Velotta.Game.Screens;

public static class InstructionBannerLayout
{
    private const float Width = 560;
    private const float Height = 64;

    /// <summary>How far a head-to-head call stands from the line between the two views.</summary>
    private const float FromMiddle = 24;

    public static InstructionBanner Build()
    {
        var top = Face(Kit.Box(Width, Height, "Call").Anchored(Anchors.Top, 0, -24));
        var nearFace = Face(EndBox("NearCall", -1, turn: -90));
        var farFace = Face(EndBox("FarCall", 1, turn: 90));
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
    /// A call for one end of a head-to-head match: the top of that player's view lies towards the middle of the screen,
    /// so the call stands there, across the far end of the table that player sees.
    /// </summary>
    /// <param name="side">-1 for the near end's half on the left, 1 for the far end's on the right.</param>
    private static Widget EndBox(string name, float side, float turn)
    {
        var box = Kit.Box(Width, Height, name);
        (box.Anchor, box.Origin, box.Turn) = (Anchors.Center, Anchors.Center, turn);
        return box.Placed(side * (FromMiddle + Height / 2), 0);
    }

    private static Picture Stripe(float width, Color color) =>
        new("fx/stripe")
        {
            Size = new Vector2(width, Height),
            Fit = PictureFit.Stretch,
            Color = color,
        };
}
