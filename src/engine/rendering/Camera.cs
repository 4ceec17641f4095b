namespace Velotta.Engine.Rendering;

/// <summary>Looks along its object's forward axis. Screen points are in <see cref="Screen"/> pixels.</summary>
public sealed class Camera : Component
{
    /// <summary>The frontmost camera that draws to the screen.</summary>
    public static Camera? Main => World.Current.Graphics.MainCamera;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Width over height of the narrowest view that is shown whole: a narrower one grows taller rather than losing its
    /// sides.
    /// </summary>
    public float NarrowestView { get; init; } = 1.6f;
    public float NearClip { get; set; } = 0.5f;
    public float FarClip { get; set; } = 300;

    /// <summary>The part of the screen that the camera fills, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A camera of greater depth is drawn over one of less.</summary>
    public float Depth { get; set; }

    /// <summary>Used only while no other camera draws to the screen.</summary>
    public bool IsFallback { get; init; }

    /// <summary>The stage that this camera sees in place of the scene.</summary>
    public Stage? Stage => Stage.Around(Owner);

    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    /// <summary>From the world to the camera's space: x right, y up, z ahead.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    private Vector2 ScreenSpread => Spread(PixelRect.Width / PixelRect.Height);

    /// <summary>From the camera's space to clip space, with depth in -1..1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var spread = Spread(aspect);
        float range = FarClip - NearClip;
        return new Matrix4x4
        {
            M11 = 1 / spread.X,
            M22 = 1 / spread.Y,
            M33 = (FarClip + NearClip) / range,
            M34 = 1,
            M43 = -2 * FarClip * NearClip / range,
        };
    }

    /// <summary>Where a point is seen; z is its distance along the view, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world, ViewMatrix);
        var fromCenter = seen.Z == 0 ? Vector2.Zero : seen.XY / (ScreenSpread * seen.Z);
        return (PixelRect.Center + fromCenter * PixelRect.Size / 2).WithZ(seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>, also for a negative z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => Owner.Position + Sightline(screen.XY) * screen.Z;

    public Ray ScreenPointToRay(Vector2 screen) => new(Owner.Position, Sightline(screen).Normalized);

    protected internal override void OnEnable() => World.Current.Graphics.Cameras.Add(this);

    protected internal override void OnDisable() => World.Current.Graphics.Cameras.Remove(this);

    /// <summary>The way through a screen point, one unit deep.</summary>
    private Vector3 Sightline(Vector2 screen) =>
        Owner.TransformDirection(((screen - PixelRect.Center) * 2 / PixelRect.Size * ScreenSpread).WithZ(1));

    /// <summary>Half the view's width and height at a depth of one.</summary>
    private Vector2 Spread(float aspect)
    {
        float height = MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        if (Stage is null)
            height *= MathF.Max(1, NarrowestView * PixelRect.Height / PixelRect.Width);
        return new Vector2(height * aspect, height);
    }
}
