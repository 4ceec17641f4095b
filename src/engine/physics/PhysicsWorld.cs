namespace Velotta.Engine.Physics;

/// <summary>Balls swept against boxes in fixed steps: velocity first, then position.</summary>
public sealed class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -12, 0);

    private readonly List<BallBody> stepping = [];

    internal List<BallBody> Balls { get; } = [];
    internal List<BoxCollider> Boxes { get; } = [];

    /// <summary>The nearest box of any kind on the layers of <paramref name="mask"/> that the ray enters.</summary>
    public bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        foreach (var box in Boxes)
        {
            if (!mask.Contains(box.Owner.Layer))
                continue;

            var shape = box.Measure();
            var (from, to) = (shape.ToLocal(ray.Origin), shape.ToLocal(ray.PointAt(maxDistance)));
            if (shape.Sweep(from, to, radius: 0, out float moment, out _) && moment > 0)
            {
                maxDistance *= moment;
                hit = new RayHit(box, ray.PointAt(maxDistance), maxDistance);
            }
        }
        return hit.Collider is not null;
    }

    internal void Step(float seconds)
    {
        foreach (var box in Boxes)
            box.BeginStep();

        // Callbacks may enable or disable balls.
        stepping.Clear();
        stepping.AddRange(Balls);
        foreach (var ball in stepping)
        {
            if (!ball.IsRunning)
                continue;

            bool wasPlaced = ball.WasJustPlaced;
            ball.BeginStep(Gravity, seconds);
            new BallSweep(ball, Boxes, seconds).Run();
            ball.EndStep(wasPlaced);
        }
    }

    internal void Interpolate(float fraction)
    {
        foreach (var ball in Balls)
            ball.Interpolate(fraction);
    }
}
