namespace Velotta.Engine.Rendering;

/// <summary>Collects shapes into one mesh. Shapes are given by their centres, in the space set by <see cref="At"/>.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshPart> parts = [];
    private readonly List<OpenPart> openParts = [];
    private OpenPart current;

    public MeshBuilder() => openParts.Add(current = new OpenPart(null));

    /// <summary>Lights the parts whose materials ask for it, when the mesh is built.</summary>
    public LightBaker Light { get; } = new();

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

    /// <summary>Chooses the material of what is added next. All that shares one is drawn together.</summary>
    public void Use(Material? material)
    {
        if (openParts.Find(part => part.Material == material) is { } open)
            current = open;
        else
            openParts.Add(current = new OpenPart(material));
    }

    /// <summary>Keeps what is added next apart from what came before, so that each can be skipped while out of view.</summary>
    public void Split()
    {
        foreach (var open in openParts.Where(open => open.Indices.Count > 0))
            parts.Add(new MeshPart(open.Material, [.. open.Vertices], [.. open.Indices]));
        openParts.Clear();
        Use(current.Material);
    }

    /// <summary>Adds a lamp to the baked light.</summary>
    public void Lamp(Lamp lamp) =>
        Light.Lamps.Add(
            lamp with
            {
                Position = Vector3.Transform(lamp.Position, Transform),
                Target = lamp.Target is { } target ? Vector3.Transform(target, Transform) : null,
            }
        );

    /// <summary>Adds an unseen box that casts baked shadows.</summary>
    public void Blocker(Vector3 center, Vector3 size) =>
        Light.Blockers.Add(new Blocker(Matrix4x4.CreateTranslation(center) * Transform, size));

    /// <summary>Adds a sheet of cells. <paramref name="at"/> gives its vertex at a column and row; seen from the front, columns run right and rows up.</summary>
    public void Sheet(int columns, int rows, Func<int, int, Vertex> at)
    {
        int first = current.Vertices.Count;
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

    internal MeshPart[] Build()
    {
        Split();
        foreach (var part in parts.Where(part => part.Material is { TakesBakedLight: true }))
            Light.Bake(part.Vertices);
        return [.. parts];
    }

    private void Add(Vertex vertex) =>
        current.Vertices.Add(
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, Transform),
                Normal = Vector3.TransformNormal(vertex.Normal, Transform).Normalized,
            }
        );

    private void AddTriangle(int a, int b, int c)
    {
        var vertices = current.Vertices;
        var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (first != second && second != third && third != first)
            current.Indices.AddRange(a, b, c);
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Transform = previous;
    }

    private sealed record OpenPart(Material? Material)
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
    }
}
