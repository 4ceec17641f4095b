namespace Velotta.Engine.Widgets;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    public bool IsItalic { get; init; }
    public bool IsUpperCase { get; init; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>A dark drop shadow, for text that stands on a picture.</summary>
    public bool HasShadow { get; init; }
}

/// <summary>
/// Text in a box. It wraps at the box's width and shrinks until it fits; a side of length 0 sets no limit, and the text
/// then spreads from the widget's place according to <see cref="Align"/>.
/// </summary>
public class Label(string text, TextStyle style, string name = "") : Graphic(name)
{
    /// <summary>May hold line breaks and the tags of <see cref="Markup"/>.</summary>
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Where the text stands in the box; one of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;

    /// <summary>Shows tags as they are written. Set it for text that a player or a peer supplied.</summary>
    public bool IsPlain { get; set; }

    /// <summary>When set, gives every letter a pose of its own.</summary>
    public ILetterPoser? Letters { get; set; }

    /// <summary>When set, a caret is drawn before the letter of this index.</summary>
    public int? Caret { get; set; }
}
