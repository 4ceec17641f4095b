/*
 * Joins a colour texture and a depth buffer of one fixed size in a framebuffer, so that a scene
 * can be drawn into Framebuffer and then sampled through Handle. The constructor leaves its own
 * texture, framebuffer and renderbuffer bound, so later code must bind what it needs.
 */
using Silk.NET.OpenGL;

namespace Velotta.Desktop.Rendering;

/// <summary>A texture that can be drawn into: RGBA, premultiplied, bottom row first.</summary>
internal sealed unsafe class ViewTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;

    public ViewTexture(GL gl, int width, int height)
    {
        (this.gl, Handle, Framebuffer) = (gl, gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(GLEnum.Texture2D, Handle);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is cleared or drawn.
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        // The default filter reads mipmaps, and with only level 0 present the texture would be
        // incomplete.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth = gl.GenRenderbuffer());
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }

    public uint Framebuffer { get; }
    public uint Handle { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Handle);
    }
}
