namespace Velotta.Game.Match;

/// <summary>Finds the side to which a swipe bends, from the way that it turns about a centre just above its start.</summary>
/// <param name="depth">How far in front of the camera the curve is measured.</param>
public sealed class SwipeCurve(Camera camera, float depth)
{
    private const float CentrePixelsAbove = 50;
    private const float ShortestSegment = 0.5f;

    private Vector3 centre;
    private Vector3? lastPoint;
    private float angle;

    public SpinSide Side { get; private set; }

    public void Restart(Vector2 point) =>
        (centre, lastPoint, angle) = (ToWorld(point + new Vector2(0, CentrePixelsAbove)), null, 0);

    /// <summary>The curve restarts where its bend changes side.</summary>
    public void Add(Vector2 point)
    {
        var (previousSide, previousAngle) = (Side, angle);
        var world = ToWorld(point);
        angle = AngleOf(world - centre);
        if (lastPoint is { } last && Vector3.Distance(last, world) <= ShortestSegment)
            return;

        if (lastPoint is not null)
            Side = SideOfTurn(previousAngle, angle) ?? Side;
        lastPoint = world;
        if (Side != previousSide)
            Restart(point);
    }

    /// <summary>Degrees clockwise from the right, 0..360.</summary>
    private static float AngleOf(Vector3 offset)
    {
        float pitch = Rotations.ToEuler(Rotations.Looking(offset)).X;
        return offset.X >= 0 ? pitch : Maths.Repeat(180 - pitch, 360);
    }

    private static SpinSide? SideOfTurn(float from, float to)
    {
        if (from == to)
            return null;

        bool wrapsAround = (from > 270 && to < 90) || (from < 90 && to > 270);
        return to > from != wrapsAround ? SpinSide.LEFT : SpinSide.RIGTH;
    }

    private Vector3 ToWorld(Vector2 point) => camera.ScreenToWorldPoint(point.WithZ(depth));
}
