namespace Velotta.Game.Screens;

public static class InstructionBannerLayout
{
    private const float Width = 560;
    private const float Height = 64;

    public static InstructionBanner Build()
    {
        var label = Kit.Line("", Theme.Title with { Size = 32 }, Width - 104).Plain();
        var accent = Stripe(Width + 24, Theme.Gold);
        var plate = Kit.Layer().With(accent, Stripe(Width, Theme.CardBlue), label);
        var banner = new InstructionBanner
        {
            plate = plate,
            instructionLabel = label,
            accent = accent,
        };
        return Kit.Box(Width, Height, "Instruction").Anchored(Anchors.Top, 0, -24).Hidden().With(plate).Add(banner);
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

    private static Picture Stripe(float width, Color color) =>
        new("fx/stripe")
        {
            Size = new Vector2(width, Height),
            Fit = PictureFit.Stretch,
            Color = color,
        };
}
