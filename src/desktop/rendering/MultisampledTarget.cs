/*
 * Draws go to Framebuffer, whose color and depth buffers hold four samples for each pixel, and
 * ResolveInto then merges the color samples into another framebuffer. The size is fixed at
 * construction, so SceneRenderer caches targets by width and height.
 */
using Silk.NET.OpenGL;

namespace Velotta.Desktop.Rendering;

/// <summary>Smooths edges with several samples for each pixel, which a graphics card does almost for free.</summary>
internal sealed class MultisampledTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;
    private readonly int width;
    private readonly int height;

    public MultisampledTarget(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height, Framebuffer) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        color = Attach(GLEnum.Rgba8, GLEnum.ColorAttachment0);
        depth = Attach(GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    public uint Framebuffer { get; }

    public void ResolveInto(uint destination)
    {
        // Moves only the drawing side, so this target must still be bound for reading, as it is
        // once SceneRenderer has bound it to draw.
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, destination);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so the constructor binds its own first.
    /// </summary>
    private uint Attach(GLEnum format, GLEnum attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
