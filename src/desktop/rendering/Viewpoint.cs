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

    /// <summary>False when all corners of the part's bounds lie beyond the same side of the view.</summary>
    public bool MaySee(MeshPart part, in Matrix4x4 model)
    {
        var toClip = model * ViewProjection;
        int sidesMissedByAll = ~0;
        for (int corner = 0; corner < 8; corner++)
        {
            var pick = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(part.Min + (part.Max - part.Min) * pick, toClip);
            sidesMissedByAll &=
                (clip.X < -clip.W ? 1 : 0)
                | (clip.X > clip.W ? 2 : 0)
                | (clip.Y < -clip.W ? 4 : 0)
                | (clip.Y > clip.W ? 8 : 0)
                | (clip.W < 0 ? 16 : 0);
        }
        return sidesMissedByAll == 0;
    }
}
