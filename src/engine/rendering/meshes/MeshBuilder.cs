namespace Velotta.Engine.Rendering;

/// <summary>Collects shapes into one mesh. Shapes are given by their centres, in the space set by <see cref="At"/>.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshPart> parts = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Material? material;

    /// <summary>Flat faces are cut into cells no larger than this, so that baked light can vary across them.</summary>
    public float CellSize { get; set; } = float.PositiveInfinity;

    /// <summary>From the present space to the mesh's.</summary>
    public Matrix4x4 Transform { get; private set; } = Matrix4x4.Identity;

    /// <summary>Moves, turns (in degrees) and scales what is added until the result is disposed of.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var placement = new Placement(this, Transform);
        Transform =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(euler))
            * Matrix4x4.CreateTranslation(position)
            * Transform;
        return placement;
    }

    /// <summary>Begins a new part, which is drawn with <paramref name="next"/> and culled on its own.</summary>
    public void Use(Material? next)
    {
        if (indices.Count > 0)
            parts.Add(new MeshPart(material, [.. vertices], [.. indices]));
        vertices.Clear();
        indices.Clear();
        material = next;
    }

    /// <summary>Adds a sheet of cells. <paramref name="at"/> gives its vertex at a column and row; seen from the front, columns run right and rows up.</summary>
    public void Sheet(int columns, int rows, Func<int, int, Vertex> at)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
                Add(at(column, row));
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int low = first + row * (columns + 1) + column;
                int high = low + columns + 1;
                AddTriangle(low, high, high + 1);
                AddTriangle(low, high + 1, low + 1);
            }
        }
    }

    /// <summary>Ends the present part and gives all parts so far.</summary>
    public MeshPart[] Build()
    {
        Use(material);
        return [.. parts];
    }

    private void Add(Vertex vertex) =>
        vertices.Add(
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, Transform),
                Normal = Vector3.TransformNormal(vertex.Normal, Transform).Normalized,
            }
        );

    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (first != second && second != third && third != first)
            indices.AddRange(a, b, c);
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Transform = previous;
    }
}
