namespace Velotta.Engine.Physics;

/// <summary>A turned box in the world, and the geometry of a sphere moving against it.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize)
{
    private const float Tolerance = 1e-4f;
    private const int MostIterations = 16;

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorldDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>How far a local point lies outside the box (negative inside), and the way out.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        var outside = point - Vector3.Clamp(point, -HalfSize, HalfSize);
        float distance = outside.Length();
        if (distance > 0)
        {
            normal = outside / distance;
            return distance;
        }

        var depth = HalfSize - Vector3.Abs(point);
        int axis =
            depth.X < depth.Y && depth.X < depth.Z ? 0
            : depth.Y < depth.Z ? 1
            : 2;
        normal = Vector3.Zero;
        normal[axis] = point[axis] < 0 ? -1 : 1;
        return -depth[axis];
    }

    /// <summary>
    /// The first moment, 0..1, at which a sphere moving between two local points touches the box. The distance to a
    /// box is convex along a line, so Newton's method closes in on that moment from before and never steps over it,
    /// however thin the box or fast the sphere.
    /// </summary>
    public bool Sweep(Vector3 from, Vector3 to, float radius, out float moment, out Vector3 normal)
    {
        var motion = to - from;
        (moment, normal) = (0, default);
        for (int i = 0; i < MostIterations; i++)
        {
            float gap = Distance(from + motion * moment, out normal) - radius;
            if (gap <= Tolerance)
                return true;

            float approach = -Vector3.Dot(normal, motion);
            if (approach <= 0)
                return false;

            moment += gap / approach;
            if (moment > 1)
                return false;
        }
        return false;
    }
}
