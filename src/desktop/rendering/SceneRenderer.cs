using Silk.NET.OpenGL;
using Velotta.Desktop.Windowing;

namespace Velotta.Desktop.Rendering;

/// <summary>Draws the 3D world: the screen's cameras into the window, and cameras inside screens into textures.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const uint Window = 0;
    private const int TargetKeptFrames = 30;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software"];

    private readonly GL gl;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    private readonly bool isSoftware;
    private readonly SurfacePainter painter;
    private readonly List<Camera> cameras = [];
    private readonly GpuCache<(int Width, int Height), MultisampledTarget> targets;
    private readonly GpuCache<(Camera Camera, int Width, int Height), ViewTexture> views;

    /// <summary>When the scene last drawn was loaded, in game time.</summary>
    private double sceneLoadedAt = double.NaN;

    /// <param name="rasterise">Gives the premultiplied RGBA pixels of a texture that names a piece of art.</param>
    public SceneRenderer(GL gl, string contentFolder, Func<Texture, byte[]> rasterise)
    {
        this.gl = gl;
        isSoftware = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        bool isAnisotropic = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        painter = new SurfacePainter(gl, Path.Combine(contentFolder, "shaders"), rasterise, isAnisotropic, isSoftware);
        targets = new(size => new MultisampledTarget(gl, size.Width, size.Height), TargetKeptFrames);
        views = new(view => new ViewTexture(gl, view.Width, view.Height), TargetKeptFrames);
    }

    /// <inheritdoc cref="SurfacePainter.Prepare"/>
    public void Prepare(World world)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        painter.Prepare(world.Graphics, FeathersEdges(world));
        if (world.Scenes.LoadedAt != sceneLoadedAt)
        {
            sceneLoadedAt = world.Scenes.LoadedAt;
            painter.FreeUnused();
            // The last scene's meshes and textures are free now, and the C library would otherwise keep their pages.
            NativeHeap.Trim();
        }
    }

    /// <inheritdoc cref="SurfacePainter.WarmUp"/>
    public void WarmUp() => painter.WarmUp();

    /// <param name="profile">Times the clears and each kind of draw apart, when given.</param>
    public void DrawScreen(World world, int width, int height, FrameProfile? profile = null)
    {
        var graphics = world.Graphics;
        graphics.FindScreenCameras(cameras);
        profile?.BeginDraws();
        var target = BindTarget(graphics.Quality.SmoothsEdges && !isSoftware, Window, width, height);
        profile?.NoteDraw("", "clear");
        Begin(graphics.Lighting.Background);
        foreach (var camera in cameras)
        {
            var size = new Vector2(width, height);
            var (min, max) = (Vector2.Round(camera.Viewport.Min * size), Vector2.Round(camera.Viewport.Max * size));
            if (camera != cameras[0])
                gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCamera(world, camera, new Rect(min, max - min), FeathersEdges(world), profile);
        }
        profile?.NoteDraw("", "resolve");
        target?.ResolveInto(Window);
        profile?.EndDraws();
    }

    /// <summary>Draws a camera on a transparent ground, and leaves the window's framebuffer bound.</summary>
    /// <returns>The GL name of a texture: RGBA, premultiplied, bottom row first.</returns>
    public uint DrawView(World world, Camera camera, int width, int height)
    {
        var view = views[(camera, width, height)];
        // A view is small and seen close up, so even a software renderer multisamples it.
        var target = BindTarget(world.Graphics.Quality.SmoothsEdges, view.Framebuffer, width, height);
        Begin(Color.Clear);
        DrawCamera(world, camera, new Rect(0, 0, width, height), feathersEdges: false);
        target?.ResolveInto(view.Framebuffer);
        gl.BindFramebuffer(GLEnum.Framebuffer, Window);
        return view.Handle;
    }

    /// <summary>Frees what has gone unused.</summary>
    public void EndFrame()
    {
        painter.EndFrame();
        targets.EndFrame();
        views.EndFrame();
    }

    public void Dispose()
    {
        painter.Dispose();
        targets.Dispose();
        views.Dispose();
    }

    /// <summary>Binds a multisampled target and answers it, or else binds the destination itself.</summary>
    private MultisampledTarget? BindTarget(bool isMultisampled, uint destination, int width, int height)
    {
        var target = isMultisampled ? targets[(width, height)] : null;
        gl.BindFramebuffer(GLEnum.Framebuffer, target?.Framebuffer ?? destination);
        return target;
    }

    private bool FeathersEdges(World world) => isSoftware && world.Graphics.Quality.SmoothsEdges;

    private void DrawCamera(World world, Camera camera, Rect area, bool feathersEdges, FrameProfile? profile = null)
    {
        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        var lighting = camera.Stage?.Lighting ?? world.Graphics.Lighting;

        painter.Paint(world, new Viewpoint(camera, area.Size, lighting, feathersEdges), profile);
    }

    /// <summary>Sets every state that matters, since the interface's painter shares the context, and clears.</summary>
    private void Begin(Color background)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
