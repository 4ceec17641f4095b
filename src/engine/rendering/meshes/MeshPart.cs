namespace Velotta.Engine.Rendering;

/// <summary>Triangles that are drawn together. Their front is the side from which they run clockwise.</summary>
public sealed class MeshPart
{
    internal MeshPart(Material? material, Vertex[] vertices, int[] indices)
    {
        (Material, Vertices, Indices) = (material, vertices, indices);
        (Min, Max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Material? Material { get; }
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>Counts the calls of <see cref="MarkChanged"/>.</summary>
    public int Revision { get; private set; }

    /// <summary>Has the vertices sent to the graphics card again, after their colours were changed.</summary>
    public void MarkChanged() => Revision++;
}
