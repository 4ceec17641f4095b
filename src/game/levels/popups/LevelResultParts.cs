namespace Velotta.Game.Levels;

/// <summary>The parts that the popups before and after a play share.</summary>
public static class LevelResultParts
{
    private const float FigureWidth = 116;

    public static Picture Poster(string? source, float width, float height) =>
        new(source)
        {
            Size = new Vector2(width, height),
            Fit = PictureFit.Cover,
            Radius = Theme.Corner,
        };

    public static Label Figure(string name, string text = "") =>
        Kit.Line(text, Theme.Heading with { Size = 36 }, FigureWidth).Named(name).Aligned(Anchors.Left);

    /// <summary>A tile with a picture, and a figure under a caption.</summary>
    public static Panel Sign(string caption, Picture picture, Label figure) =>
        Kit.Panel(Theme.Raised, 212, 112)
            .With(
                picture.Anchored(Anchors.Left, 12),
                Kit.Column(
                        0,
                        Kit.Line(caption, Theme.Overline, FigureWidth, Theme.SoftText).Aligned(Anchors.Left),
                        figure
                    )
                    .Anchored(Anchors.Right, -10)
            );

    /// <summary>A result popup: a poster, what stands beside it, and the buttons under that.</summary>
    public static void Arrange(DialogFrame frame, string poster, Widget summary, params Widget[] buttons) =>
        frame.Body.With(
            Poster(poster, 400, 448).Anchored(Anchors.Left),
            Kit.Box(560, 448).Anchored(Anchors.Right).With(summary.Placed(0, 48), DialogParts.Answers(buttons))
        );
}
