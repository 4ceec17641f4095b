namespace Velotta.Game.Common;

/// <summary>
/// The small parts that every screen is made of. Each comes back centred in its parent; place it with
/// <see cref="WidgetExtensions"/>.
/// </summary>
public static class Kit
{
    /// <summary>A label that wraps at <paramref name="width"/> and shrinks into its box; 0 sets no limit.</summary>
    public static Label Text(string text, TextStyle style, float width = 0, float height = 0, Color? color = null) =>
        new(text, style) { Size = new Vector2(width, height), Color = color ?? Theme.Text };

    /// <summary>One line, which shrinks rather than wraps.</summary>
    public static Label Line(string text, TextStyle style, float width, Color? color = null) =>
        Text(text, style, width, style.Size * 1.3f, color);

    /// <summary>A square picture.</summary>
    public static Picture Icon(string? source, float size, Color? tint = null) =>
        new(source) { Size = new Vector2(size), Color = tint ?? Color.White };

    public static Picture Picture(string? source, float width, float height) =>
        new(source) { Size = new Vector2(width, height) };

    /// <summary>A frame for a country's flag; set its source.</summary>
    public static Picture Flag(float width) =>
        new()
        {
            Size = new Vector2(width, width * 2 / 3),
            Fit = PictureFit.Cover,
            Radius = width / 12,
        };

    public static Panel Panel(PanelStyle style, float width, float height) =>
        new(style) { Size = new Vector2(width, height) };

    /// <summary>A card that presses do not pass through.</summary>
    public static Panel Card(float width, float height) =>
        new(Theme.Card) { Size = new Vector2(width, height), BlocksPointer = true };

    /// <summary>An invisible group of a given size.</summary>
    public static Widget Box(float width, float height, string name = "") =>
        new(name) { Size = new Vector2(width, height) };

    /// <summary>An invisible group that fills its parent.</summary>
    public static Widget Layer(string name = "") => new(name) { Stretch = Axes.Both };

    /// <summary>The root of a screen: it fills the canvas and starts hidden.</summary>
    public static Widget Screen(string name) => new(name) { Stretch = Axes.Both, Active = false };

    /// <summary>A picture that fills the screen behind a menu.</summary>
    public static Picture Backdrop(string source) =>
        new(source)
        {
            Stretch = Axes.Both,
            Fit = PictureFit.Cover,
            IsOpaque = true,
            BlocksPointer = true,
        };

    /// <summary>A hidden sheet of colour over the whole screen, which swallows presses and the back key.</summary>
    public static Panel Cover(string name, Color color) =>
        new(Theme.Flat, name)
        {
            Stretch = Axes.Both,
            Color = color,
            IsModal = true,
            Active = false,
        };

    public static Row Row(float spacing, params IEnumerable<SceneObject> children) =>
        new() { Spacing = spacing, Children = { children } };

    public static Column Column(float spacing, params IEnumerable<SceneObject> children) =>
        new() { Spacing = spacing, Children = { children } };

    /// <summary>A thin dividing line.</summary>
    public static Panel Rule(float width) => new(Theme.Flat) { Size = new Vector2(width, 2), Color = Theme.LightEdge };

    /// <summary>A soft pool of light, to stand behind something.</summary>
    public static Picture Glow(float size, Color color) => Icon(Art.Glow, size, color);

    /// <summary>Slowly turning rays, to stand behind something won.</summary>
    public static Picture Rays(float size, Color color)
    {
        const float SecondsPerTurn = 30;
        var rays = Icon(Art.Rays, size, color);
        return rays.Looping(SecondsPerTurn, progress => rays.Turn = -360 * progress);
    }

    /// <summary>A steady twinkle over an area.</summary>
    public static Sparkles Twinkle(float width, float height, Color color, bool playsWhenShown = true) =>
        new(Art.Spark)
        {
            Size = new Vector2(width, height),
            Palette = [color, Color.White],
            Count = 10,
            Speed = 24,
            Lifetime = 1.2f,
            PlaysWhenShown = playsWhenShown,
        };

    /// <summary>One burst of sparks from a point, each time it is played.</summary>
    public static Sparkles Burst(Color color) =>
        new(Art.Spark)
        {
            Palette = [color, color, Color.White],
            IsBurst = true,
            Count = 24,
            Speed = 320,
            Lifetime = 0.7f,
            ParticleSize = 40,
        };

    /// <summary>Confetti that falls from the top edge of its parent while it is shown.</summary>
    public static Sparkles Confetti() =>
        new("fx/confetti")
        {
            Anchor = Anchors.Top,
            Stretch = Axes.X,
            Palette = [Theme.Gold, Theme.Orange, Theme.Cyan, Theme.Energy, Color.White],
            Count = 60,
            Direction = 270,
            Spread = 60,
            Speed = 160,
            Gravity = new Vector2(0, -90),
            Lifetime = 3.5f,
            PlaysWhenShown = true,
            PaintsStraight = true,
        };

    /// <summary>An amount after its currency's picture, as text for a label or a button.</summary>
    public static string Amount(string currency, long amount) => $"{Markup.Icon(currency)} {amount}";
}
