using Silk.NET.OpenGL;

namespace Velotta.Desktop.Rendering;

/// <summary>Triangles on the graphics card: a mesh part's for good, or a stream that is filled for each view.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each field of <see cref="Vertex"/>.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 2, 4];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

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
            return;

        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, part.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, part.Indices, BufferUsageARB.StaticDraw);
    }

    public void Fill(ReadOnlySpan<Vertex> streamed)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, streamed, BufferUsageARB.StreamDraw);
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(layout);
        if (indices == 0)
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        else
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }
}
