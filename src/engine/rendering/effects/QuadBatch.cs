namespace Velotta.Engine.Rendering;

/// <summary>
/// The quads of one view, as their four corners each. A host draws each quad as two triangles through the same
/// corners, so that no corner's light is worked out twice.
/// </summary>
public sealed class QuadBatch
{
    public const int VerticesPerQuad = 4;

    /// <summary>The corners of a quad's two triangles: a, b, c and a, c, d.</summary>
    public static ReadOnlySpan<int> Corners => [0, 1, 2, 0, 2, 3];

    private Vertex[] vertices = new Vertex[4096];
    private Vector3 eye;
    private Quaternion view;
    private (Vertex Left, Vertex Middle, Vertex Right)? ribbonEnd;
    private bool hasSoftEdges;

    public int Count { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, Count);

    /// <summary>How many vertices fit before the batch must grow.</summary>
    public int Capacity => vertices.Length;

    public void Begin(Camera camera) => (Count, eye, view) = (0, camera.Owner.Position, camera.Owner.Rotation);

    /// <summary>Makes room for this many vertices now, so that a view that needs them later allocates nothing.</summary>
    public void Reserve(int count)
    {
        if (count > vertices.Length)
            Array.Resize(ref vertices, (int)BitOperations.RoundUpToPowerOf2((uint)count));
    }

    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var corners = NextQuad();
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
    }

    /// <summary>The four corners of a new quad, to be written in place, which spares a busy writer two copies.</summary>
    public Span<Vertex> NextQuad()
    {
        Reserve(Count + VerticesPerQuad);
        Count += VerticesPerQuad;
        return vertices.AsSpan(Count - VerticesPerQuad, VerticesPerQuad);
    }

    /// <summary>A square that faces the eye, turned by <paramref name="radians"/>.</summary>
    public void Sprite(Vector3 center, float size, float radians, Color color)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var right = Vector3.Transform(new Vector3(cos, sin, 0) * size / 2, view);
        var up = Vector3.Transform(new Vector3(-sin, cos, 0) * size / 2, view);
        BeginRibbon();
        AddRung(center - right, up, 0, color);
        AddRung(center + right, up, 1, color);
    }

    public void BeginRibbon(bool softEdges = false) => (ribbonEnd, hasSoftEdges) = (null, softEdges);

    /// <summary>Leads the ribbon on to a point. Its texture runs along it in x and across it in y.</summary>
    public void RibbonTo(Vector3 point, Vector3 heading, float width, float u, Color color)
    {
        var across = Vector3.Cross(heading.Normalized, (point - eye).Normalized).Normalized;
        AddRung(point, across * width / 2, u, color);
    }

    private void AddRung(Vector3 center, Vector3 half, float u, Color color)
    {
        var edge = hasSoftEdges ? color.WithAlpha(0) : color;
        var left = new Vertex(center + half, default, new Vector2(u, 0), edge);
        var middle = new Vertex(center, default, new Vector2(u, 0.5f), color);
        var right = new Vertex(center - half, default, new Vector2(u, 1), edge);
        if (ribbonEnd is var (lastLeft, lastMiddle, lastRight))
        {
            Quad(lastLeft, left, middle, lastMiddle);
            Quad(lastRight, right, middle, lastMiddle);
        }
        ribbonEnd = (left, middle, right);
    }
}
