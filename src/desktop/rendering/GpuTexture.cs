/*
 * Uploads a picture's RGBA bytes once, in the constructor, and has the card build the smaller
 * mipmaps from them; after that only the handle is used, for binding, until disposal.
 */
using Silk.NET.OpenGL;

namespace Velotta.Desktop.Rendering;

/// <summary>A repeating, mipmapped picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>The floor and the table are seen at a low angle, where the usual choice of mipmap blurs them.</summary>
    private const float Sharpening = -0.6f;
    private const float Anisotropy = 8;

    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool isAnisotropic)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        gl.BindTexture(GLEnum.Texture2D, Handle);
        // Zero means that rows are as long as the width; a length left by other code in the
        // context would skew the picture.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        gl.GenerateMipmap(GLEnum.Texture2D);
        // Without anisotropy one mipmap is read, the nearest after the bias: a level of 2 becomes
        // 1.4, so level 1 is taken.
        var shrinking = isAnisotropic ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        if (isAnisotropic)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        else
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, Sharpening);
    }

    public uint Handle { get; }

    public void Dispose() => gl.DeleteTexture(Handle);
}
