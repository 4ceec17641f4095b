namespace Velotta.Engine.Rendering;

/// <summary>A box that casts baked shadows.</summary>
internal sealed class Blocker
{
    private const int SearchSteps = 7;

    /// <summary>A ray begins this far from its surface, so that a surface does not shade itself.</summary>
    private const float Clearance = 0.25f;

    private readonly Matrix4x4 toLocal;
    private readonly Vector3 center;
    private readonly Vector3 halfSize;

    public Blocker(Matrix4x4 pose, Vector3 size)
    {
        Matrix4x4.Decompose(pose, out var scale, out var rotation, out center);
        toLocal = Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        halfSize = size * scale / 2;
    }

    /// <summary>Negative inside the box.</summary>
    public float DistanceTo(Vector3 point)
    {
        var beyond = Vector3.Abs(Vector3.Transform(point, toLocal)) - halfSize;
        float inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
        return Vector3.Max(beyond, Vector3.Zero).Length() + inside;
    }

    /// <summary>How much light gets past along a ray, judged by the angle at which the ray misses the box.</summary>
    public float Transmission(Ray ray, float length, float softness)
    {
        float nearest = Maths.Clamp(Vector3.Dot(center - ray.Origin, ray.Direction), 0, length);
        float radius = halfSize.Length();
        if (Vector3.Distance(ray.PointAt(nearest), center) > radius + softness * (nearest + radius))
            return 1;

        // The box is convex, so the angle has one minimum along the ray.
        var (from, to) = (MathF.Max(Clearance, nearest - radius), MathF.Min(length, nearest + radius));
        float least = softness;
        for (int step = 0; step < SearchSteps && from < to; step++)
        {
            var (early, late) = (float.Lerp(from, to, 0.45f), float.Lerp(from, to, 0.55f));
            var (first, second) = (DistanceTo(ray.PointAt(early)) / early, DistanceTo(ray.PointAt(late)) / late);
            (from, to) = first < second ? (from, late) : (early, to);
            least = MathF.Min(least, MathF.Min(first, second));
        }
        return Noise.Step(-0.1f * softness, softness, least);
    }
}
