namespace Velotta.Engine.Rendering;

/// <summary>Everything 3D that is live. A host with a window draws it; without one it is only kept up to date.</summary>
public sealed class GraphicsWorld
{
    public List<Camera> Cameras { get; } = [];
    public List<Visual> Visuals { get; } = [];

    /// <summary>Textures to keep ready beside those of the live visuals. See <see cref="StandbyTextures"/>.</summary>
    public List<Texture> Standby { get; } = [];
    public Lighting Lighting { get; internal set; } = Lighting.Studio;
    public QualityLevel Quality { get; internal set; } = Rendering.Quality.Levels[0];

    internal Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                if (camera.Stage is null && (main is null || IsBehind(main, camera)))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Fills <paramref name="shown"/> with the cameras that can be seen on the screen, back to front.</summary>
    public void FindScreenCameras(List<Camera> shown)
    {
        shown.Clear();
        if (MainCamera is not { } main)
            return;

        if (!main.IsFallback && main.Viewport.Size != Vector2.One)
        {
            foreach (var camera in Cameras)
            {
                if (camera != main && camera is { Stage: null, IsFallback: false })
                    shown.Add(camera);
            }
            shown.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        }
        shown.Add(main);
    }

    private static bool IsBehind(Camera camera, Camera other) =>
        camera.IsFallback == other.IsFallback ? camera.Depth < other.Depth : camera.IsFallback;
}
