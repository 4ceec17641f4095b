namespace Velotta.Engine.Rendering;

/// <summary>
/// Works lamplight, soft shadows and the darkness of corners into vertex colours once, so that scenery costs next
/// to nothing to light while the game runs.
/// </summary>
public sealed class LightBaker
{
    private const float Negligible = 0.002f;

    /// <summary>Brightness eases towards this, rather than clipping.</summary>
    private const float Brightest = 3.5f;

    /// <summary>Light reaches a little way round a curved surface, as if it had bounced.</summary>
    private const float Wrap = 0.15f;

    private static readonly float[] OcclusionProbes = [0.5f, 1.3f, 2.8f];

    /// <summary>The light that comes from everywhere above.</summary>
    public Color Sky { get; set; } = Color.White;

    /// <summary>The light that comes from everywhere below.</summary>
    public Color Ground { get; set; } = Color.White;

    internal List<Lamp> Lamps { get; } = [];
    internal List<Blocker> Blockers { get; } = [];

    internal void Bake(Vertex[] vertices) =>
        Parallel.For(0, vertices.Length, index => vertices[index].Color *= LightAt(vertices[index]));

    // Light adds up in linear terms; squaring is near enough to the display's curve.
    private static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    private Color LightAt(Vertex vertex)
    {
        var (point, normal) = (vertex.Position, vertex.Normal);
        float openness = OpennessAt(point, normal);
        var light = Linear(Color.Lerp(Ground, Sky, normal.Y / 2 + 0.5f)) * openness;
        foreach (var lamp in Lamps)
            light += Linear(lamp.Color) * Received(lamp, point, normal) * (0.4f + 0.6f * openness);

        var shown = Vector3.SquareRoot(light / (Vector3.One + light / Brightest));
        return new Color(shown.X, shown.Y, shown.Z);
    }

    private float Received(Lamp lamp, Vector3 point, Vector3 normal)
    {
        var ray = new Ray(point + normal * 0.05f, (lamp.Position - point).Normalized);
        float light = lamp.StrengthAt(point) * (Vector3.Dot(normal, ray.Direction) + Wrap) / (1 + Wrap);
        float distance = Vector3.Distance(point, lamp.Position);
        for (int index = 0; index < Blockers.Count && lamp.Softness > 0 && light > Negligible; index++)
            light *= Blockers[index].Transmission(ray, distance * 0.8f, lamp.Softness);
        return MathF.Max(light, 0);
    }

    /// <summary>1 in the open, less where something stands near the way out of the surface.</summary>
    private float OpennessAt(Vector3 point, Vector3 normal)
    {
        float openness = 1;
        foreach (float height in OcclusionProbes)
        {
            float free = height;
            foreach (var blocker in Blockers)
                free = MathF.Min(free, blocker.DistanceTo(point + normal * height));
            openness *= Maths.Lerp(0.55f, 1, free / height);
        }
        return openness;
    }
}
