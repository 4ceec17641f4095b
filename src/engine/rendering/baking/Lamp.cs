namespace Velotta.Engine.Rendering;

/// <summary>A light for baking. It shines all round, or in a cone when it has a <see cref="Target"/>.</summary>
/// <param name="Power">1 shows a surface that faces it from nearby in its own colour.</param>
/// <param name="Reach">The distance at which a quarter of the light is left.</param>
public sealed record Lamp(Vector3 Position, Color Color, float Power, float Reach = float.PositiveInfinity)
{
    public Vector3? Target { get; init; }

    /// <summary>Degrees from the cone's axis to where its light has faded away.</summary>
    public float Cone { get; init; } = 30;

    /// <summary>The width of its shadows' edges for each unit of their length; 0 casts none.</summary>
    public float Softness { get; init; } = 0.25f;

    /// <summary>The share of its power that leaves towards a point and arrives there, shadows aside.</summary>
    internal float StrengthAt(Vector3 point)
    {
        float falloff = 1 / (1 + Vector3.DistanceSquared(point, Position) / (Reach * Reach));
        if (Target is not { } target)
            return Power * falloff * falloff;

        float alignment = Vector3.Dot((target - Position).Normalized, (point - Position).Normalized);
        float angle = MathF.Acos(MathF.Min(alignment, 1)) * Maths.RadiansToDegrees;
        return Power * falloff * falloff * Noise.Step(Cone, Cone * 0.3f, angle);
    }
}
