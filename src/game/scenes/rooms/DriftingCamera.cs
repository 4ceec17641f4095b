namespace Velotta.Game.Scenery;

/// <summary>Swings slowly to and fro around the table, in real time, so that a room on show is never still.</summary>
internal sealed class DriftingCamera : Component
{
    private const float SecondsPerSwing = 70;

    private double seconds;

    public Vector3 Focus { get; init; } = new(0, 4.6f, 0);
    public float Distance { get; init; } = 20;

    /// <summary>Degrees, as is everything below.</summary>
    public float Pitch { get; init; } = 12;
    public float Yaw { get; init; } = 28;
    public float Swing { get; init; } = 12;

    /// <summary>An object with this drift and a camera that yields to any other.</summary>
    public SceneObject Mount(float fieldOfView = 46) =>
        new("Room camera")
        {
            Components =
            {
                this,
                new Camera { FieldOfView = fieldOfView, IsFallback = true },
            },
        };

    protected override void OnEnable() => Place();

    protected override void OnLateUpdate()
    {
        seconds += Time.RealDelta;
        Place();
    }

    private void Place()
    {
        float swing = (float)double.SinPi(2 * seconds / SecondsPerSwing);
        Owner.LocalEuler = new Vector3(Pitch, Yaw - Swing * swing, 0);
        Owner.LocalPosition = Focus - Owner.Forward * Distance;
    }
}
