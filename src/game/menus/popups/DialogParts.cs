namespace Velotta.Game.Menus;

/// <summary>The arrangement that the small dialogs share: a lit picture, words beside it and the answers below.</summary>
public static class DialogParts
{
    private const float Width = 920;
    private const float Height = 520;
    private const float StageSize = 264;
    private const float WordsWidth = 560;

    private static readonly PanelStyle Stage = new(Color.Hex(0x0C1838), Color.Hex(0x1C3372))
    {
        Radius = Theme.Corner,
        Edge = Theme.LightEdge,
    };

    public static DialogFrame Frame(string name, string title, string icon) => new(name, title, icon, Width, Height);

    /// <summary>One face of a dialog: <paramref name="subject"/> in a lit niche, and the words stacked beside it.</summary>
    public static Widget Face(string name, Widget subject, Color light, params Widget[] words) =>
        Kit.Layer(name)
            .With(
                Kit.Panel(Stage, StageSize, StageSize)
                    .Anchored(Anchors.TopLeft)
                    .With(
                        Kit.Rays(StageSize, light.WithAlpha(0.55f)),
                        Kit.Glow(StageSize, light.WithAlpha(0.7f)),
                        subject,
                        Kit.Twinkle(StageSize - 64, StageSize - 64, light)
                    ),
                Kit.Box(WordsWidth, StageSize).Anchored(Anchors.TopRight).With(Kit.Column(8, words))
            );

    public static Picture Subject(string source) => Kit.Icon(source, 176);

    public static Label Words(string text = "", float height = StageSize - 16) =>
        Kit.Text(text, new TextStyle(34, FontWeight.SemiBold), WordsWidth, height);

    public static Label Note(string text) => Kit.Text(text, Theme.Body, WordsWidth, 72, Theme.SoftText);

    /// <summary>A large amount.</summary>
    public static Label Figure(Color color) => Kit.Line("0", Theme.Display, WordsWidth, color);

    /// <summary>The row of buttons, with the main one last.</summary>
    public static Row Answers(params Widget[] buttons) => Kit.Row(16, buttons).Anchored(Anchors.Bottom);
}
