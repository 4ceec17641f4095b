namespace Velotta.Game.Menus;

/// <summary>The parts that the shop's screens have in common.</summary>
public static class ShopKit
{
    public const string HubTitle = "[SHOP]";

    private const float ArrowSize = 88;

    public static string Title(string name) => $"[ {name} ]";

    public static KitButton LeftArrow(string name) =>
        KitButton.Round(name, "icons/chevron-left", ButtonTone.Second, ArrowSize);

    public static KitButton RightArrow(string name) =>
        KitButton.Round(name, "icons/chevron-right", ButtonTone.Second, ArrowSize);

    /// <summary>The large button at the foot of a screen.</summary>
    public static KitButton Action(string name, string icon, ButtonTone tone) => new(name, name, icon, tone, 360, 88);

    /// <summary>A green tag on the racket, ball or room that matches are played with.</summary>
    public static Panel InUseTag() =>
        Kit.Panel(Theme.Solid(Theme.Energy) with { Shadow = 10 }, 168, 44)
            .Named("InUse")
            .With(Kit.Line($"{Markup.Icon("icons/check")} In use", Theme.Overline, 152, ButtonTone.Green.Ink));

    /// <summary>A pulsing badge that says that something can be afforded.</summary>
    public static Widget AffordableBadge(string name, float size = 56)
    {
        var disc = Kit.Panel(
                Theme.Solid(Theme.Energy) with
                {
                    Edge = Color.White,
                    EdgeWidth = 3,
                    Shadow = 8,
                },
                size,
                size
            )
            .With(Kit.Icon("icons/upgrade", size * 0.6f, ButtonTone.Green.Ink));
        disc.Looping(1.2f, progress => disc.Scale = 1 + 0.14f * Curve.Pulse.Evaluate(progress));
        return Kit.Box(size, size, name).With(Kit.Twinkle(size * 1.8f, size * 1.8f, Theme.Energy), disc);
    }

    /// <summary>A picture of a stage, which lives and hides with it.</summary>
    public static SceneView ViewOf(Stage stage, float width, float height) =>
        new()
        {
            Camera = stage.Camera,
            Size = new Vector2(width, height),
            Children = { stage },
        };
}
