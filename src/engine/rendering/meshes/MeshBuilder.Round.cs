/*
 * Makes round shapes by turning a profile about an upright axis. Lathe does the turning and hands
 * its vertices to Sheet; the other shapes only work out a profile for it. Profiles must run from
 * the bottom up, since normals and front faces follow from that order.
 */
namespace Velotta.Engine.Rendering;

public sealed partial class MeshBuilder
{
    private const int UsualSides = 12;

    /// <summary>
    /// Turns a profile of (radius, height) points, from the bottom up, about the upright through
    /// <paramref name="foot"/>. A point given twice makes a sharp edge.
    /// </summary>
    public void Lathe(Vector3 foot, IReadOnlyList<Vector2> profile, Color color, int sides = UsualSides)
    {
        int last = profile.Count - 1;
        Sheet(sides, last, Corner);

        Vertex Corner(int column, int row)
        {
            // The last column stands where column 0 does but has u = 1, so the texture closes at
            // the seam.
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var outward = new Vector3(-sin, 0, cos);
            // The normal is the slope between both neighbours, turned a quarter. At a doubled
            // point one neighbour is its twin, so each copy takes the slope of its own side only.
            var along = profile[Math.Min(row + 1, last)] - profile[Math.Max(row - 1, 0)];
            return new Vertex(
                foot + outward * profile[row].X + Vector3.UnitY * profile[row].Y,
                Vector3.Normalize(outward * along.Y - Vector3.UnitY * along.X),
                new Vector2((float)column / sides, 1 - (float)row / last),
                color
            );
        }
    }

    public void Sphere(Vector3 center, float radius, Color color, int sides = UsualSides)
    {
        int rings = Math.Max(3, sides / 2);
        var profile = new Vector2[rings + 1];
        for (int ring = 0; ring <= rings; ring++)
            profile[ring] = new Vector2(float.SinPi((float)ring / rings), -float.CosPi((float)ring / rings)) * radius;
        Lathe(center, profile, color, sides);
    }

    /// <summary>An upright cylinder with closed ends.</summary>
    public void Cylinder(Vector3 center, float radius, float height, Color color, int sides = UsualSides)
    {
        var (low, high) = (new Vector2(radius, -height / 2), new Vector2(radius, height / 2));
        Lathe(center, [low with { X = 0 }, low, low, high, high, high with { X = 0 }], color, sides);
    }

    /// <summary>A tube with open ends between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6)
    {
        // The inner placement applies first: it lays the upright along z, which the outer one then
        // aims from one end to the other.
        using (At(from, Rotations.ToEuler(Rotations.Looking(to - from))))
        using (At(Vector3.Zero, new Vector3(90, 0, 0)))
            Lathe(Vector3.Zero, [new(radius, 0), new(radius, Vector3.Distance(from, to))], color, sides);
    }
}
