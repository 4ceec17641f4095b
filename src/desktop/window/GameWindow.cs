using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Velotta.Desktop.Rendering;

namespace Velotta.Desktop.Windowing;

/// <summary>
/// The game's window. It does not step the world: the entry point and the tools each run their own loop of
/// <see cref="PumpEvents"/>, <see cref="World.Step"/>, <see cref="Draw"/> and <see cref="Present"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly NativeWindow window;
    private readonly EventPump events;
    private readonly GL gl;
    private readonly SceneRenderer scene;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        window = new NativeWindow(options);
        events = new EventPump(window);
        gl = GL.GetApi(NativeWindow.FindGlFunction);
        scene = new SceneRenderer(gl, options.ContentFolder, texture => Rasterise(options.ContentFolder, texture));
        window.SetIcon(IconSize, Rasterise(options.ContentFolder, Texture.FromArt("app-icon", IconSize, IconSize)));
    }

    public WindowSize PixelSize => window.PixelSize;

    /// <summary>Tells the world the window's shape and what the player did.</summary>
    /// <returns>False once the player has asked to close the window.</returns>
    public bool PumpEvents(World world)
    {
        bool isOpen = events.Pump(world);
        world.Display.Resize(PixelSize.Width, PixelSize.Height);
        NativeWindow.KeepsScreenAwake = world.App.KeepScreenAwake;
        window.TakesText = true;
        return isOpen;
    }

    /// <summary>Draws the scene and the interface over it, without showing them yet.</summary>
    public void Draw(World world)
    {
        var (width, height) = PixelSize;
        scene.DrawScreen(world, width, height);
        scene.EndFrame();
    }

    public void Present() => window.Swap();

    /// <summary>Writes what was drawn as a PNG. Call it between <see cref="Draw"/> and <see cref="Present"/>.</summary>
    public void SavePicture(string path)
    {
        var (width, height) = PixelSize;
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // The rows arrive bottom first. Reversing everything and then each row turns the picture upright.
        pixels.Reverse();
        for (int row = 0; row < height; row++)
            pixels.Slice(row * width, width).Reverse();

        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        scene.Dispose();
        gl.Dispose();
        window.Dispose();
    }

    private static byte[] Rasterise(string folder, Texture texture)
    {
        using var svg = new Svg.Skia.SKSvg();
        var picture = svg.Load(Path.Combine(folder, "art", texture.ArtName + ".svg"))!;
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(texture.Width / picture.CullRect.Width, texture.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
