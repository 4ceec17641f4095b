namespace Velotta.Game.Services;

/// <summary>A colour as the promotion list writes it, each part from 0 to 255.</summary>
public readonly record struct CustomColor(int r, int g, int b)
{
    private const float Full = byte.MaxValue;

    public static Color ToColor(CustomColor cc) => new(cc.r / Full, cc.g / Full, cc.b / Full, 1);

    public static CustomColor FromColor(Color c) => new((int)(c.R * Full), (int)(c.G * Full), (int)(c.B * Full));
}
