namespace Velotta.Game.Common;

/// <summary>The game's push button: an icon and a word on a glossy key.</summary>
public sealed class KitButton : TileButton
{
    private const float DefaultWidth = 280;
    private const float RoundSize = 64;
    private const float LipHeight = 5;

    private readonly float radius;
    private readonly Panel lip = new(Theme.Flat);
    private readonly Panel body = new(Theme.Flat);
    private readonly Picture symbol = new();

    /// <param name="name">Unique on its screen; tools find the button by it.</param>
    /// <param name="text">Empty for a button that shows only its icon.</param>
    /// <param name="icon">A picture such as "icons/play".</param>
    public KitButton(
        string name,
        string text,
        string icon,
        ButtonTone tone,
        float width = DefaultWidth,
        float height = Theme.ButtonHeight,
        float radius = Theme.Corner
    )
        : base(name, width, height, radius)
    {
        this.radius = radius;
        symbol.Size = new Vector2(height * 0.52f);
        Caption = Kit.Text("", Theme.ButtonText).Filling(Edges.Symmetric(16, 8));
        Showing(lip.Filling(), body.Filling(new Edges(Bottom: LipHeight)).With(Caption, symbol));
        (Tone, Icon, Text) = (tone, icon, text);
        StateChanged += Refresh;
    }

    /// <summary>Shows the icon and the text. Set <see cref="Text"/> rather than this label's.</summary>
    public Label Caption { get; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public string Icon
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public ButtonTone Tone
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = ButtonTone.Main;

    /// <summary>A round button that shows only an icon.</summary>
    public static KitButton Round(string name, string icon, ButtonTone? tone = null, float size = RoundSize) =>
        new(name, "", icon, tone ?? ButtonTone.Quiet, size, size, Theme.Round);

    public static KitButton Close() => Round("Close", "icons/close");

    private void Refresh()
    {
        var (color, ink) = Interactable ? Tone : ButtonTone.Disabled;
        lip.Style = new PanelStyle(color.Darker(0.45f)) { Radius = radius, Shadow = 12 };
        body.Style = Theme.Solid(color, radius) with { Edge = Color.White.WithAlpha(0.3f) };
        (Caption.Color, Caption.Style) = (ink, Caption.Style with { HasShadow = ink == Color.White });

        bool isIconOnly = Text.Length == 0;
        Caption.Text = isIconOnly ? "" : $"{Markup.Icon(Icon)} {Text}";
        symbol.Source = isIconOnly ? Icon : null;
        symbol.Color = Markup.IsGlyph(Icon) ? ink : Color.White;
    }
}
