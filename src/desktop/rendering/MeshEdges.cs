using System.Runtime.CompilerServices;

namespace Velotta.Desktop.Rendering;

/// <summary>The edges of a mesh part at which its picture can change abruptly: borders, creases and silhouettes.</summary>
internal static class MeshEdges
{
    /// <summary>Corners closer than one in this many units are the same corner.</summary>
    private const float WeldingGrid = 2000;
    private const float Parallel = 0.9995f;

    /// <summary>Edges in the part's own order are mostly neighbours, so that a block seldom reaches far.</summary>
    public const int EdgesPerBlock = 64;

    private static readonly ConditionalWeakTable<MeshPart, Table> Known = [];

    public static Table Of(MeshPart part) => Known.GetValue(part, Find);

    private static Table Find(MeshPart part)
    {
        var edges = new List<Edge>();
        var unpaired = new Dictionary<(Vector3, Vector3), Side>();
        for (int corner = 0; corner < part.Indices.Length; corner++)
        {
            var side = SideAt(part, corner);
            var (from, to) = (Weld(part.Vertices[side.From]), Weld(part.Vertices[side.To]));
            if (!unpaired.Remove((to, from), out var other))
                unpaired[(from, to)] = side;
            else if (Vector3.Dot(side.Facing, other.Facing) < Parallel)
                edges.Add(new Edge(side, other, IsCrease(part.Vertices[side.From], part.Vertices[other.To])));
        }
        edges.AddRange(unpaired.Values.Select(side => new Edge(side, default, IsCrease: true)));
        return new Table(part, [.. edges]);
    }

    private static Side SideAt(MeshPart part, int corner)
    {
        int first = corner - corner % 3;
        var (from, to) = (part.Indices[corner], part.Indices[first + (corner + 1) % 3]);
        var start = part.Vertices[from].Position;
        var along = part.Vertices[to].Position - start;
        var toThird = part.Vertices[part.Indices[first + (corner + 2) % 3]].Position - start;
        var facing = Vector3.Normalize(Vector3.Cross(along, toThird));
        return new Side(from, to, facing, Vector3.Normalize(Vector3.Cross(along, facing)));
    }

    private static Vector3 Weld(in Vertex vertex) => Vector3.Round(vertex.Position * WeldingGrid);

    private static bool IsCrease(in Vertex one, in Vertex other) => Vector3.Dot(one.Normal, other.Normal) < Parallel;

    /// <summary>
    /// A part's edges, with what every frame asks of each laid out side by side, and the bounds of each block of
    /// <see cref="EdgesPerBlock"/> edges, so that a view can pass over a block that lies beyond it.
    /// </summary>
    public sealed class Table
    {
        public Table(MeshPart part, Edge[] edges)
        {
            Edges = edges;
            Sights = new Sighting[edges.Length];
            Blocks = new Bounds[(edges.Length + EdgesPerBlock - 1) / EdgesPerBlock];
            for (int index = 0; index < edges.Length; index++)
            {
                ref readonly var edge = ref edges[index];
                var (from, to) = (part.Vertices[edge.One.From].Position, part.Vertices[edge.One.To].Position);
                Sights[index] = new Sighting(from, to, edge.One.Facing, edge.Other.Facing, edge.IsCrease);
                ref var block = ref Blocks[index / EdgesPerBlock];
                block =
                    index % EdgesPerBlock == 0
                        ? new Bounds(Vector3.Min(from, to), Vector3.Max(from, to))
                        : new Bounds(
                            Vector3.Min(block.Min, Vector3.Min(from, to)),
                            Vector3.Max(block.Max, Vector3.Max(from, to))
                        );
            }
        }

        public Edge[] Edges { get; }
        public Sighting[] Sights { get; }
        public Bounds[] Blocks { get; }
        public int Length => Edges.Length;
    }

    /// <summary>An edge as one of its triangles has it.</summary>
    /// <param name="Outward">Away from the triangle, in its plane.</param>
    public readonly record struct Side(int From, int To, Vector3 Facing, Vector3 Outward);

    /// <param name="Other">Faces nowhere at a border.</param>
    /// <param name="IsCrease">Whether the edge shows even while both its triangles do.</param>
    public readonly record struct Edge(Side One, Side Other, bool IsCrease);

    /// <summary>What tells whether an edge shows: the ends of its first side, and which way its two sides face.</summary>
    public readonly record struct Sighting(
        Vector3 From,
        Vector3 To,
        Vector3 OneFacing,
        Vector3 OtherFacing,
        bool IsCrease
    );

    public readonly record struct Bounds(Vector3 Min, Vector3 Max);
}
