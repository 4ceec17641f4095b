using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Velotta.Desktop.Painting;
using Velotta.Desktop.Rendering;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Windowing;

/// <summary>
/// The game's window. It does not step the world: the entry point and the tools each run their own loop of
/// <see cref="PumpEvents"/>, <see cref="World.Step"/>, <see cref="Draw"/> and <see cref="Present"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int IconSize = 128;
    private const uint WindowFramebuffer = 0;

    private readonly NativeWindow window;
    private readonly EventPump events;
    private readonly GL gl;
    private readonly ArtLibrary art;
    private readonly SceneRenderer scene;
    private readonly InterfacePainter painter;
    private readonly ViewRenderer renderView;

    /// <summary>
    /// The first picture of the vector art costs a third of a second of start-up, so the icon is drawn on a worker and
    /// put on the window when it is ready.
    /// </summary>
    private Task<byte[]>? icon;

    /// <summary>Whether a picture has been shown yet.</summary>
    private bool hasPresented;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        NativeHeap.KeepFew();
        window = new NativeWindow(options);
        events = new EventPump(window);
        gl = GL.GetApi(NativeWindow.FindGlFunction);
        art = new ArtLibrary(Path.Combine(options.ContentFolder, "art"));
        scene = new SceneRenderer(gl, options.ContentFolder, Rasterise);
        painter = new InterfacePainter(NativeWindow.FindGlFunction, art);
        renderView = (camera, width, height) => scene.DrawView(World.Current, camera, width, height);
        var iconTexture = Texture.FromArt("app-icon", IconSize, IconSize);
        icon = Task.Run(() => Rasterise(iconTexture));
    }

    public WindowSize PixelSize => window.PixelSize;

    /// <summary>While set, each part of drawing is timed on its own.</summary>
    public FrameProfile? Profile { get; private set; }

    /// <summary>Starts timing each part of drawing, which makes every frame wait for OpenGL between its parts.</summary>
    /// <param name="timesDraws">Whether the scene's draws are timed by kind too, which makes its part longer.</param>
    public FrameProfile StartProfile(bool timesDraws = false) =>
        Profile = new FrameProfile(gl.Finish) { TimesDraws = timesDraws };

    /// <summary>Tells the world the window's shape and what the player did.</summary>
    /// <returns>False once the player has asked to close the window.</returns>
    public bool PumpEvents(World world)
    {
        if (icon is { IsCompleted: true })
            ShowIcon();
        bool isOpen = events.Pump(world);
        world.Display.Resize(PixelSize.Width, PixelSize.Height);
        NativeWindow.KeepsScreenAwake = world.App.KeepScreenAwake;
        window.TakesText = true;
        return isOpen;
    }

    /// <summary>
    /// Gets OpenGL and Skia ready for the first frame while the game is still starting on another thread: the scene's
    /// programs compiled, the interface's first drawing programs made, and the art that will cover the whole window
    /// drawn on a worker. None of it waits for the game, and the first picture would otherwise wait for it all.
    /// </summary>
    public void WarmUp(string backdrop)
    {
        painter.ForeseeBackdrop(backdrop, PixelSize.Width, PixelSize.Height);
        scene.WarmUp();
        painter.WarmUp();
    }

    /// <summary>Whether the last frame showed every picture that it asked for, none being still on its way.</summary>
    public bool IsSettled => painter.IsSettled;

    /// <summary>Draws the scene and the interface over it, without showing them yet.</summary>
    public void Draw(World world)
    {
        Profile?.Begin();
        bool isSceneHidden = Canvas.Current?.FindCurtain() is not null;
        // What lies behind the first screen's curtain goes to the graphics card in the frames after it, still behind
        // the curtain, so that the first picture waits only for what it shows.
        if (hasPresented || !isSceneHidden)
            scene.Prepare(world);
        Profile?.Mark("prepare");
        var (width, height) = PixelSize;
        if (!isSceneHidden)
            scene.DrawScreen(world, width, height, Profile);
        Profile?.Mark("scene");
        if (Canvas.Current is { } canvas)
            painter.Paint(canvas, framebuffer: 0, width, height, renderView, Profile);
        scene.EndFrame();
        Profile?.Mark("end");
    }

    public void Present()
    {
        window.Swap();
        hasPresented = true;
    }

    /// <summary>Only clears the window: the cost of a frame that draws nothing, against which others are weighed.</summary>
    public void DrawNothing()
    {
        var (width, height) = PixelSize;
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Writes what was drawn as a PNG. Call it between <see cref="Draw"/> and <see cref="Present"/>.</summary>
    public void SavePicture(string path)
    {
        var (width, height) = PixelSize;
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        // Painting may end with one of Skia's own surfaces bound, such as a picture still on its way to the card.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, WindowFramebuffer);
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
        icon?.Wait();
        painter.Dispose();
        scene.Dispose();
        art.Dispose();
        gl.Dispose();
        window.Dispose();
    }

    private void ShowIcon()
    {
        var pixels = icon!.Result;
        icon = null;
        window.SetIcon(IconSize, pixels);
    }

    private byte[] Rasterise(Texture texture)
    {
        using var bitmap = art.Rasterise(texture.ArtName!, texture.Width, texture.Height);
        return bitmap.Bytes;
    }
}
