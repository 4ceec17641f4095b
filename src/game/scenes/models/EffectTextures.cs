/*
 * Paints small textures in code, from a function of the position in the picture. All but Streak
 * are white and vary only in alpha, and Radial paints those that depend on the distance from the
 * centre alone. Noise.Step with its larger bound first falls as the value grows, which is how the
 * shapes fade outwards.
 */
namespace Velotta.Game.Scenery;

/// <summary>Soft white shapes for effects, tinted by their materials.</summary>
public static class EffectTextures
{
    public static Texture Glow { get; } = Radial(64, radius => MathF.Pow(Noise.Step(1, 0, radius), 2));
    public static Texture Blot { get; } = Radial(64, radius => Noise.Step(1, 0.35f, radius));
    public static Texture Ring { get; } = Radial(128, radius => Band(radius, 0.8f, 0.18f));

    /// <summary>A ring around a faint disc.</summary>
    public static Texture Mark { get; } =
        Radial(128, radius => MathF.Max(Band(radius, 0.82f, 0.16f), 0.35f * Noise.Step(0.85f, 0.7f, radius)));

    public static Texture Star { get; } = new(128, 128, PaintStar);

    /// <summary>An arc that thins towards its tail.</summary>
    public static Texture Swirl { get; } = new(128, 128, PaintSwirl);

    /// <summary>A streak with a hot core, for ribbons.</summary>
    public static Texture Streak(Color core, Color edge) =>
        new(
            32,
            32,
            uv =>
            {
                float offCenter = MathF.Abs(uv.Y * 2 - 1);
                return Color.Lerp(core, edge, offCenter * 1.4f + uv.X).WithAlpha(Noise.Step(1, 0.3f, offCenter));
            }
        );

    private static Texture Radial(int size, Func<float, float> alphaAt) =>
        new(size, size, uv => Color.White.WithAlpha(alphaAt(FromCenter(uv).Length())));

    private static Vector2 FromCenter(Vector2 uv) => uv * 2 - Vector2.One;

    /// <summary>
    /// Full at the middle and gone at reach to either side: 0.8 with 0.18 covers radii 0.62 to
    /// 0.98, just inside the edge.
    /// </summary>
    private static float Band(float value, float middle, float reach) =>
        Noise.Step(reach, 0, MathF.Abs(value - middle));

    private static Color PaintStar(Vector2 uv)
    {
        var point = Vector2.Abs(FromCenter(uv));
        float fade = Noise.Step(1, 0, point.Length());
        // The smaller coordinate is the distance to the nearest axis, which makes four rays; they
        // narrow outwards with fade.
        float rays = Noise.Step(0.1f * fade + 0.01f, 0, MathF.Min(point.X, point.Y));
        return Color.White.WithAlpha(rays * fade + MathF.Pow(fade, 5));
    }

    private static Color PaintSwirl(Vector2 uv)
    {
        var point = FromCenter(uv);
        // Half a turn covers 0 to 1, so the whole turn paints two arcs, opposite each other.
        float along = Maths.Repeat(MathF.Atan2(point.Y, point.X) / MathF.PI, 1);
        return Color.White.WithAlpha(Band(point.Length(), 0.78f, 0.2f * along) * Noise.Step(1, 0.9f, along));
    }
}
