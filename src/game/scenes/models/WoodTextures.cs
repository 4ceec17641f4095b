namespace Velotta.Game.Scenery;

/// <summary>Wood in shades of grey-brown, tinted by what it is put on.</summary>
public static class WoodTextures
{
    private const int BoardsAcross = 8;

    /// <summary>A faint grain that runs from top to bottom.</summary>
    public static Texture Grain { get; } = new(128, 128, uv => Shade(0.84f + 0.16f * GrainAt(uv.X * 3, uv.Y, 0)));

    /// <summary>Floorboards that run from top to bottom, with staggered joints.</summary>
    public static Texture Boards { get; } = new(512, 512, PaintBoards);

    private static Color PaintBoards(Vector2 uv)
    {
        int board = (int)(uv.X * BoardsAcross);
        float across = uv.X * BoardsAcross - board;
        float along = Maths.Repeat(uv.Y + board * 3f / BoardsAcross, 1);
        float tone = 0.62f + 0.2f * Noise.Hash(board, 7) + 0.2f * GrainAt(across, along * 3, board);
        float gap = MathF.Min(MathF.Min(across, 1 - across), MathF.Min(along, 1 - along) * BoardsAcross * 1.5f);
        return Shade(tone * Maths.Lerp(0.55f, 1, gap / 0.035f));
    }

    private static float GrainAt(float across, float along, int seed)
    {
        float wander = Noise.Smooth(across * 2 + seed * 9, along * 2) * 3;
        return 0.6f * Noise.Smooth(across * 9 + wander, seed * 5 + along) + 0.4f * Noise.Smooth(across * 30, along * 6);
    }

    private static Color Shade(float tone) => new(tone, MathF.Pow(tone, 1.12f), MathF.Pow(tone, 1.25f));
}
