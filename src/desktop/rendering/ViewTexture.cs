using Silk.NET.OpenGL;

namespace Velotta.Desktop.Rendering;

/// <summary>The texture that a camera inside a screen is drawn into: RGBA, premultiplied, bottom row first.</summary>
internal sealed class ViewTexture : IDisposable
{
    private readonly GL gl;
    private readonly GpuTexture texture;

    public ViewTexture(GL gl, int width, int height)
    {
        this.gl = gl;
        texture = new GpuTexture(gl, width, height, new byte[width * height * 4], isAnisotropic: false);
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
    }

    public uint Framebuffer { get; }
    public uint Handle => texture.Handle;

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        texture.Dispose();
    }
}
