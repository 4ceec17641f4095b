namespace Velotta.Desktop.Rendering;

/// <summary>What stays the same for everything that one camera sees in one frame.</summary>
internal readonly struct Viewpoint(Camera camera, Vector2 pixels, Lighting lighting, bool feathersEdges)
{
    public Camera Camera { get; } = camera;
    public Lighting Lighting { get; } = lighting;
    public Vector3 Eye { get; } = camera.Owner.Position;
    public Matrix4x4 ViewProjection { get; } = camera.ViewMatrix * camera.Projection(pixels.X / pixels.Y);
    public Vector3 KeyDirection { get; } =
        Vector3.Transform(lighting.KeyDirection.Normalized, Rotations.Looking(camera.Owner.Forward.WithY(0)));
    public bool FeathersEdges { get; } = feathersEdges;

    /// <summary>A pixel's size at a distance of one.</summary>
    public float PixelSize { get; } = 2 / (camera.Projection(1).M22 * pixels.Y);

    /// <summary>False when all corners of the bounds lie beyond the same side of the view.</summary>
    /// <param name="toClip">From the bounds' own space to the view's clip space.</param>
    public static bool MaySee(Vector3 min, Vector3 max, in Matrix4x4 toClip)
    {
        int sidesMissedByAll = ~0;
        for (int corner = 0; corner < 8; corner++)
        {
            var pick = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            sidesMissedByAll &= SidesMissed(Vector4.Transform(min + (max - min) * pick, toClip));
        }
        return sidesMissedByAll == 0;
    }

    /// <summary>The sides of the view that a point in clip space lies beyond, one bit each; the eye's back is one.</summary>
    /// <param name="margin">How far beyond a side, as a share of the view's half width or height, still counts as in.</param>
    public static int SidesMissed(Vector4 clip, float margin = 0)
    {
        float reach = clip.W * (1 + margin);
        return (clip.X < -reach ? 1 : 0)
            | (clip.X > reach ? 2 : 0)
            | (clip.Y < -reach ? 4 : 0)
            | (clip.Y > reach ? 8 : 0)
            | (clip.W < 0 ? 16 : 0);
    }
}
