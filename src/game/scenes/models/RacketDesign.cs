/*
 * Describes four racket designs by a few numbers and colours and builds two meshes for each: Faces
 * for the rubber, and Frame for edge tape, throat and handle. EdgeAt gives the blade's outline,
 * and Outline samples it at a scale for rubber and tape alike, so they keep fitting when a design
 * changes. The blade's centre is the origin, with the handle towards negative y. The front is
 * modelled at negative z, and OnBothSides repeats it for the back.
 */
namespace Velotta.Game.Scenery;

/// <summary>The shape and colours of one racket model.</summary>
internal sealed class RacketDesign
{
    /// <summary>
    /// Points are 7.5 degrees apart, so a blade of 8 facets has its corners, at 22.5 degrees and
    /// each 45 after, exactly on outline points.
    /// </summary>
    private const int OutlinePoints = 48;
    private const int RubberRings = 3;
    private const float HalfThickness = 0.04f;

    /// <summary>The rubber ends in a straight edge this far below the blade's centre.</summary>
    private const float RubberEnd = -0.47f;

    private static readonly Color Plywood = Color.Hex(0xE9C68F);

    private RacketDesign()
    {
        // The object initialiser sets Radii and the rest only after this constructor, so the mesh
        // methods must not run before then.
        Faces = new Mesh(AddFaces);
        Frame = new Mesh(AddFrame);
    }

    public static IReadOnlyList<RacketDesign> All { get; } =
    [
        new()
        {
            Radii = new(0.55f, 0.58f),
            Rubber = Color.Hex(0xD8252F),
            Tape = Color.Hex(0x1B1D26),
            Grip = Color.Hex(0xC98B4B),
            Inlay = Color.Hex(0x7A3F1E),
        },
        new()
        {
            Radii = new(0.54f, 0.62f),
            Taper = 0.14f,
            Rubber = Color.Hex(0x1F6FE0),
            Tape = Color.Hex(0xF2F5FF),
            Grip = Color.Hex(0x35507F),
            Inlay = Color.Hex(0x2CC8F0),
        },
        new()
        {
            Radii = new(0.53f, 0.58f),
            Squareness = 2.8f,
            Rubber = Color.Hex(0x17A565),
            Tape = Color.Hex(0xFF7A1A),
            Grip = Color.Hex(0x6B3524),
            Inlay = Color.Hex(0xF0D9A8),
        },
        new()
        {
            Radii = new(0.57f, 0.61f),
            Facets = 8,
            Rubber = Color.Hex(0x262233),
            Tape = Color.Hex(0xFFC83D),
            Grip = Color.Hex(0x2A2830),
            Inlay = Color.Hex(0xFFC83D),
        },
    ];

    public Mesh Faces { get; }
    public Mesh Frame { get; }
    public Color Rubber { get; private init; }

    private Vector2 Radii { get; init; }

    /// <summary>2 is an ellipse; more has fuller corners.</summary>
    private float Squareness { get; init; } = 2.1f;

    /// <summary>How much wider the blade is towards its tip.</summary>
    private float Taper { get; init; }
    /// <summary>
    /// 0 leaves the outline smooth. Any other number has to be even, or the outline would lose its
    /// left-right symmetry and the turned back would not match the front.
    /// </summary>
    private int Facets { get; init; }
    private Color Tape { get; init; }
    private Color Grip { get; init; }
    private Color Inlay { get; init; }

    private Vector2[] Outline(float scale) =>
        [.. Enumerable.Range(0, OutlinePoints).Select(index => EdgeAt(MathF.Tau * index / OutlinePoints) * scale)];

    private Vector2 EdgeAt(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // Dividing by the root of this sum puts the point on the curve |x|^n + |y|^n = 1 before
        // Radii stretches it. With 2.8, a point at 45 degrees lies about 1.10 times as far out as
        // with 2.
        float reach = MathF.Pow(MathF.Abs(cos), Squareness) + MathF.Pow(MathF.Abs(sin), Squareness);
        float facet = Facets == 0 ? 1 : 1 - 0.022f * MathF.Cos(angle * Facets);
        return new Vector2(cos * (1 + Taper * sin), sin) * Radii * facet / MathF.Pow(reach, 1 / Squareness);
    }

    private void AddFaces(MeshBuilder mesh)
    {
        // Points below the line are lifted onto it, which makes the straight edge and keeps all 48
        // points.
        Vector2[] rubber = [.. Outline(0.955f).Select(point => point with { Y = MathF.Max(point.Y, RubberEnd) })];
        OnBothSides(mesh, () => mesh.Sheet(OutlinePoints, RubberRings, Corner));

        // The rubber is flat but lit as if slightly domed, so that a highlight wanders over it as it turns.
        Vertex Corner(int column, int ring)
        {
            // Ring 0 is the edge and ring 3 shrinks to the centre; the remainder brings column 48
            // back to point 0.
            var point = rubber[column % OutlinePoints] * (1 - (float)ring / RubberRings);
            var uv = new Vector2(0.5f) + new Vector2(point.X, -point.Y) / (2 * Radii.Y);
            return new Vertex(point.WithZ(-HalfThickness - 0.006f), (point * 0.7f).WithZ(-1), uv, Color.White);
        }
    }

    private void AddFrame(MeshBuilder mesh)
    {
        mesh.Rim(Outline(1), -HalfThickness, HalfThickness, Tape);
        mesh.Rim(Outline(1.006f), -0.01f, 0.01f, Inlay);
        OnBothSides(mesh, () => AddBorder(mesh));
        AddHandle(mesh);
    }

    /// <summary>The tape that laps over the rubber's edge, and the bare wood of the throat.</summary>
    private void AddBorder(MeshBuilder mesh)
    {
        var (outer, inner) = (Outline(1), Outline(0.95f));
        mesh.Sheet(
            OutlinePoints,
            1,
            (column, row) =>
            {
                var point = (row == 0 ? outer : inner)[column % OutlinePoints];
                var normal = (point * (row == 0 ? 1.2f : 0)).WithZ(-1);
                // The tape's inner edge lies at a depth of 0.048, just above the rubber at 0.046
                // that it overlaps.
                return new Vertex(point.WithZ(-HalfThickness - 0.008f * row), normal, point, Tape);
            }
        );
        using (mesh.At(new Vector3(0, -0.56f, 0)))
        {
            // Moved down by 0.56, the top at 0.09 comes to -0.47, level with RubberEnd, so the
            // wood meets the rubber's straight edge.
            Vector2[] half = [new(0.1f, -0.2f), new(0.14f, -0.09f), new(0.22f, 0), new(0.33f, 0.09f)];
            Vector2[] throat = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
            mesh.Polygon(throat, -HalfThickness - 0.01f, Plywood);
            mesh.Rim(throat, -HalfThickness - 0.01f, 0, Plywood.Darker(0.2f));
        }
    }

    private void AddHandle(MeshBuilder mesh)
    {
        Vector2[] profile =
        [
            new(0, -1.23f),
            new(0.12f, -1.23f),
            new(0.14f, -1.19f),
            new(0.125f, -1.05f),
            new(0.105f, -0.85f),
            new(0.105f, -0.6f),
            new(0.09f, -0.5f),
            new(0.05f, -0.47f),
        ];
        // One profile is squashed three ways: the narrow but deeper inlay shows at front and back,
        // and the wide, flat plywood at the sides.
        using (mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 0.8f)))
            mesh.Lathe(Vector3.Zero, profile, Grip, sides: 16);
        using (mesh.At(Vector3.Zero, scale: new Vector3(0.5f, 1, 0.85f)))
            mesh.Lathe(Vector3.Zero, profile, Inlay, sides: 12);
        using (mesh.At(Vector3.Zero, scale: new Vector3(1.04f, 1, 0.4f)))
            mesh.Lathe(Vector3.Zero, profile, Plywood, sides: 8);
        mesh.RoundedBox(new Vector3(0, -1.06f, 0), new Vector3(0.1f, 0.15f, 0.24f), 0.02f, Tape);
    }

    private static void OnBothSides(MeshBuilder mesh, Action add)
    {
        // A half turn, unlike a mirror image, keeps the winding of the faces, so the back looks
        // outwards too.
        add();
        using (mesh.At(Vector3.Zero, new Vector3(0, 180, 0)))
            add();
    }
}
