using System.Globalization;

namespace Velotta.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or one of a few plain names.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is ['#', .. var digits] && digits.Length is 6 or 8)
        {
            bool isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value);
            color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
            return isHex;
        }

        color = text switch
        {
            "white" => White,
            "black" => Black,
            "red" => Hex(0xFF4D5E),
            "green" => Hex(0x5BE37D),
            "blue" => Hex(0x4D9BFF),
            "cyan" => Hex(0x2CC8F0),
            "yellow" => Hex(0xFFC83D),
            "orange" => Hex(0xFF7A1A),
            _ => Clear,
        };
        return color != Clear;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves the colour towards white by 0..1, keeping its alpha.</summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Moves the colour towards black by 0..1, keeping its alpha.</summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
