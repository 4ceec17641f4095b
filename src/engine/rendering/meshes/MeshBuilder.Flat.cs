namespace Velotta.Engine.Rendering;

public sealed partial class MeshBuilder
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>The right and up axes of a box's faces, each seen from outside.</summary>
    private static readonly (Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>A rectangle with the edges <paramref name="right"/> and <paramref name="up"/> as seen from its front.</summary>
    /// <param name="uv">The part of the texture that it shows; more than the whole repeats it.</param>
    public void Face(Vector3 center, Vector3 right, Vector3 up, Color color, Rect? uv = null)
    {
        var (columns, rows) = (CellsAlong(right), CellsAlong(up));
        var normal = Vector3.Cross(Vector3.Normalize(up), Vector3.Normalize(right));
        Sheet(columns, rows, Corner);

        Vertex Corner(int column, int row)
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var position = center + right * (u - 0.5f) + up * (v - 0.5f);
            return new Vertex(position, normal, (uv ?? WholeTexture).PointAt(new Vector2(u, 1 - v)), color);
        }
    }

    /// <summary>An upright rectangle that faces -z.</summary>
    public void Panel(Vector3 center, Vector2 size, Color color, Rect? uv = null) =>
        Face(center, Vector3.UnitX * size.X, Vector3.UnitY * size.Y, color, uv);

    /// <summary>A level rectangle that faces up; its size is along x and z.</summary>
    public void Floor(Vector3 center, Vector2 size, Color color, Rect? uv = null) =>
        Face(center, Vector3.UnitX * size.X, Vector3.UnitZ * size.Y, color, uv);

    public void Box(Vector3 center, Vector3 size, Color color)
    {
        foreach (var (right, up) in BoxFaces)
            Face(center + Vector3.Cross(up, right) * size / 2, right * size, up * size, color);
    }

    /// <summary>A box whose edges are rounded off by <paramref name="radius"/>.</summary>
    public void RoundedBox(Vector3 center, Vector3 size, float radius, Color color)
    {
        var core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        foreach (var (right, up) in BoxFaces)
        {
            Sheet(3, 3, Corner);

            Vertex Corner(int column, int row)
            {
                var outward = Vector3.Cross(up, right);
                var corner = outward + right * (column < 2 ? -1 : 1) + up * (row < 2 ? -1 : 1);
                var normal = (outward + right * Lean(column) + up * Lean(row)).Normalized;
                var uv = new Vector2(column, 3 - row) / 3;
                return new Vertex(center + corner * core + normal * radius, normal, uv, color);
            }
        }

        static int Lean(int line) => (line == 3 ? 1 : 0) - (line == 0 ? 1 : 0);
    }

    /// <summary>
    /// A flat shape that faces -z. Its outline runs anticlockwise and can all be seen from the origin.
    /// </summary>
    /// <param name="textured">The rectangle of the shape's plane that the texture covers.</param>
    public void Polygon(IReadOnlyList<Vector2> outline, float z, Color color, Rect? textured = null)
    {
        var area = textured ?? new Rect(-0.5f, -0.5f, 1, 1);
        Sheet(outline.Count, 1, Corner);

        Vertex Corner(int column, int row)
        {
            var point = row == 0 ? outline[column % outline.Count] : Vector2.Zero;
            var uv = (point - area.Min) / area.Size;
            return new Vertex(point.WithZ(z), -Vector3.UnitZ, uv with { Y = 1 - uv.Y }, color);
        }
    }

    /// <summary>The smooth wall around an anticlockwise outline, from one z to a greater.</summary>
    public void Rim(IReadOnlyList<Vector2> outline, float fromZ, float toZ, Color color)
    {
        int count = outline.Count;
        Sheet(count, 1, Corner);

        Vertex Corner(int column, int row)
        {
            var along = outline[(column + 1) % count] - outline[(column + count - 1) % count];
            var position = outline[column % count].WithZ(row == 0 ? toZ : fromZ);
            return new Vertex(position, new Vector3(along.Y, -along.X, 0), new((float)column / count, row), color);
        }
    }

    /// <summary>A <see cref="Polygon"/> given a thickness along z.</summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float thickness, Color color)
    {
        Polygon(outline, -thickness / 2, color);
        Rim(outline, -thickness / 2, thickness / 2, color);
        using (At(Vector3.Zero, new Vector3(0, 180, 0)))
            Polygon([.. outline.Reverse().Select(point => point with { X = -point.X })], -thickness / 2, color);
    }

    private int CellsAlong(Vector3 edge) => Math.Max(1, (int)MathF.Ceiling(edge.Length() / CellSize));
}
