using Silk.NET.OpenGL;

namespace Velotta.Desktop.Rendering;

/// <summary>Triangles on the graphics card: a mesh part's for good, or a stream of quads that is filled for each view.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int IndicesPerQuad = 6;

    /// <summary>The floats in each field of <see cref="Vertex"/>.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 2, 4];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly bool isQuads;

    /// <summary>How many quads the stream's indices reach.</summary>
    private int quadCapacity;

    public GpuMesh(GL gl, MeshPart? part = null)
    {
        (this.gl, layout, vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        for (
            int index = 0, offset = 0;
            index < AttributeSizes.Length;
            offset += AttributeSizes[index++] * sizeof(float)
        )
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer(
                (uint)index,
                AttributeSizes[index],
                GLEnum.Float,
                false,
                (uint)sizeof(Vertex),
                offset
            );
        }
        if (part is null)
        {
            (isQuads, indices) = (true, gl.GenBuffer());
            return;
        }

        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, part.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, part.Indices, BufferUsageARB.StaticDraw);
    }

    public void Fill(ReadOnlySpan<Vertex> streamed)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, streamed, BufferUsageARB.StreamDraw);
        Reserve(streamed.Length);
    }

    /// <param name="first">The first vertex, or for a stream of quads the first quad's first corner.</param>
    /// <param name="count">Indices, or for a stream of quads their corners.</param>
    public void Draw(int first, int count)
    {
        gl.BindVertexArray(layout);
        if (isQuads)
            (first, count) = (
                first / QuadBatch.VerticesPerQuad * IndicesPerQuad,
                count / QuadBatch.VerticesPerQuad * IndicesPerQuad
            );
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
    }

    /// <summary>Makes a stream's indices reach a number of corners: the same two triangles for each quad.</summary>
    public void Reserve(int corners)
    {
        int quads = corners / QuadBatch.VerticesPerQuad;
        if (quads <= quadCapacity)
            return;
        quadCapacity = (int)BitOperations.RoundUpToPowerOf2((uint)quads);
        var pattern = new int[quadCapacity * IndicesPerQuad];
        for (int quad = 0; quad < quadCapacity; quad++)
        {
            for (int corner = 0; corner < IndicesPerQuad; corner++)
                pattern[quad * IndicesPerQuad + corner] = quad * QuadBatch.VerticesPerQuad + QuadBatch.Corners[corner];
        }
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, pattern, BufferUsageARB.StaticDraw);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }
}
