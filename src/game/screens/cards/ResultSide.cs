namespace Velotta.Game.Screens;

/// <summary>
/// One player's half of the score line on the result card: flag, name and sets, and a photo if there is one. The sets
/// stand in a cell of the player's colour at the inner end, so that they line up however long the name is.
/// </summary>
public sealed class ResultSide : Panel
{
    private const string Separator = " : ";
    private const float SideWidth = 324;
    private const float SideHeight = 88;
    private const float FlagWidth = 44;
    private const float CellSize = 60;
    private const float ColonWidth = 14;
    private const float Gap = 10;

    /// <summary>What is left between the flag and the colon.</summary>
    private const float NameWidth = SideWidth - FlagWidth - CellSize - ColonWidth - 4 * Gap;

    /// <summary>A long name takes a second line, broken between its words, and shrinks only past that.</summary>
    private readonly Label name = Kit.Text("", Theme.Heading with { IsUpperCase = true, Size = 26 }, NameWidth, 72)
        .Plain();
    private readonly Label sets = Kit.Line("", new TextStyle(40, FontWeight.Bold), CellSize).Plain();
    private readonly Picture flag = Kit.Flag(FlagWidth);
    private readonly Picture photo = new()
    {
        Size = new Vector2(56),
        Radius = 28,
        Fit = PictureFit.Cover,
    };
    private readonly int side;

    /// <param name="side">-1 for the left half, 1 for the right.</param>
    public ResultSide(string name, ButtonTone colors, int side)
        : base(Theme.Raised, name)
    {
        (Size, this.side, sets.Color) = (new Vector2(SideWidth, SideHeight), side, colors.Ink);
        float outer = side * (SideWidth / 2 - Gap - FlagWidth / 2);
        float inner = -side * (SideWidth / 2 - Gap - CellSize / 2);
        float colon = inner + side * (CellSize / 2 + Gap / 2 + ColonWidth / 2);
        float middle = (outer - side * (FlagWidth / 2 + Gap) + colon + side * (ColonWidth / 2 + Gap / 2)) / 2;
        this.With(
            Kit.Panel(Theme.Solid(colors.Body), SideWidth - 32, 4).Anchored(Anchors.Bottom),
            flag.Placed(outer, 0),
            photo.Placed(outer, 56),
            this.name.Aligned(side < 0 ? Anchors.Right : Anchors.Left).Placed(middle, 0),
            Kit.Line(":", Theme.Heading, ColonWidth, Theme.SoftText).Placed(colon, 2),
            Kit.Panel(Theme.Solid(colors.Body, 12), CellSize, CellSize).Placed(inner, 0).With(sets)
        );
    }

    /// <param name="text">The name and the sets around " : ", sets towards the middle of the card.</param>
    public void Fill(string text, Picture matchFlag, Picture matchPhoto)
    {
        int cut =
            side < 0
                ? text.LastIndexOf(Separator, StringComparison.Ordinal)
                : text.IndexOf(Separator, StringComparison.Ordinal);
        (name.Text, sets.Text) =
            cut < 0 ? (text, "")
            : side < 0 ? (text[..cut], text[(cut + Separator.Length)..])
            : (text[(cut + Separator.Length)..], text[..cut]);
        flag.Source = matchFlag.Source;
        (photo.Encoded, photo.Active) = (matchPhoto.Encoded, matchPhoto.Encoded is not null);
    }
}
