namespace Velotta.Engine.Widgets;

public enum PictureFit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>Fills the widget and crops what is left over.</summary>
    Cover,
    Stretch,

    /// <summary>Repeats at <see cref="Picture.TileSize"/>.</summary>
    Tile,
}

/// <summary>A picture from the shipped art, or from the bytes of an image file.</summary>
public class Picture(string? source = null, string name = "") : Graphic(name)
{
    /// <summary>The path under the art folder, without extension; null draws nothing.</summary>
    public string? Source
    {
        get;
        set
        {
            ArtCheck.Require(value);
            field = value;
        }
    } = RequireArt(source);

    /// <summary>A PNG or JPEG that is shown in place of <see cref="Source"/> if it can be decoded.</summary>
    public byte[]? Encoded { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>Of the corners.</summary>
    public float Radius { get; set; }

    /// <summary>How much finer than its size the picture is drawn; raise it for one that is scaled up.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>Draws the picture without colour, as for something locked.</summary>
    public bool IsGrey { get; set; }

    /// <summary>The picture has no see-through parts, so that what it covers need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    public Vector2 TileSize { get; set; } = new(128);

    /// <summary>Shifts the tiles, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    private static string? RequireArt(string? source)
    {
        ArtCheck.Require(source);
        return source;
    }

    internal override bool IsSolid => IsOpaque && Radius == 0 && Fit != PictureFit.Contain && Source is not null;
}
