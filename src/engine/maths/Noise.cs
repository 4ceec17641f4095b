namespace Velotta.Engine;

/// <summary>Repeatable randomness in 0..1, for textures and scenery that must look the same in every run.</summary>
public static class Noise
{
    public static float Hash(int x, int y = 0)
    {
        uint mixed = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x27D4EB2F;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 12) * 0x297A2D39;
        return ((mixed ^ mixed >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling noise with about one hill to a unit.</summary>
    public static float Smooth(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Step(0, 1, x - column), Step(0, 1, y - row));
        float upper = float.Lerp(Hash(column, row), Hash(column + 1, row), across);
        float lower = float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across);
        return float.Lerp(upper, lower, down);
    }

    /// <summary>A soft edge: 0 at <paramref name="from"/>, easing to 1 at <paramref name="to"/>.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = Maths.InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }
}
