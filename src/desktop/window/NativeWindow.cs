/*
 * Opens the SDL window with its OpenGL context and wraps the calls that the rest of the windowing
 * code makes on them. The constructor's order matters: hints, then the video subsystem, then the
 * context's attributes, then the window, and last the context. Properties ask SDL for the current
 * state instead of keeping a copy, so changes made by the system or the player show up at once.
 * The screen saver setting is static because it belongs to the process, not to a window.
 */
using SDL;
using Velotta.Game;
using static SDL.SDL3;

namespace Velotta.Desktop.Windowing;

/// <summary>The system's window with its OpenGL 3.3 context.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    /// <summary>
    /// High pixel density lets the window have more pixels than units, which is why PointerArea and
    /// PixelSize are separate.
    /// </summary>
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const string DesktopEntryName = "velotta";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public NativeWindow(WindowOptions options)
    {
        StartVideo();
        RequestContext();
        var (width, height) = options.Size;
        window = SDL_CreateWindow(VelottaGame.Title, width, height, Flags);
        // A failed window leaves the context null too, so the one check below covers both
        // failures.
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            // The message is built before Dispose, whose SDL calls could replace the error text.
            // Dispose is called here because a constructor that throws leaves its caller nothing
            // to dispose.
            var failure = new HostException($"The game needs OpenGL 3.3, which is not available: {SDL_GetError()}");
            Dispose();
            throw failure;
        }

        SDL_SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        // This acts on the current context, which creating the context has just set.
        SDL_GL_SetSwapInterval(options.WaitsForDisplay ? 1 : 0);
        IsFullScreen = options.IsFullScreen;
    }

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 PointerArea
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    public WindowSize PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 1 each way, so that aspect ratios never divide by zero.
            return new WindowSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>While on, keys also arrive as text and a touch screen shows its keyboard.</summary>
    public bool TakesText
    {
        set
        {
            // The setter is called every time events are pumped, so SDL is only asked when the
            // state really changes.
            if (value != SDL_TextInputActive(window))
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public static bool KeepsScreenAwake
    {
        set
        {
            // The two flags are opposites, so equal values mean that a change is due: true while
            // the saver is enabled disables it.
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(int size, byte[] rgba)
    {
        fixed (byte* pixels = rgba)
        {
            // The surface borrows the array instead of copying it, so it is destroyed before the
            // pin ends. On little-endian machines this format is R, G, B, A in byte order; a row
            // of 128 pixels takes 512 bytes.
            var icon = SDL_CreateSurfaceFrom(
                size,
                size,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                size * 4
            );
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Also runs on a half-built window, hence the null checks. The context goes before the window
    /// it was made for.
    /// </summary>
    public void Dispose()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The hints come before the initialisation because SDL reads the driver and app id while video
    /// starts.
    /// </summary>
    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, VelottaGame.Title);
        // Names the window's class after the desktop entry, so that a dock shows the entry's icon and name for it.
        SDL_SetHint(SDL_HINT_APP_ID, DesktopEntryName);
        // Otherwise SDL would also report touches as mouse events, and EventPump would handle each
        // touch twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, the library falls back on a driver that draws to nowhere.
            bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            // The list is tried in order, so X11 is the fallback where Wayland fails.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"There is no display to open a window on: {SDL_GetError()}");
    }

    /// <summary>
    /// Must run before the window is created, since its pixel format is chosen from the depth and
    /// stencil sizes.
    /// </summary>
    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}
