namespace Velotta.Game.Match;

/// <summary>Where a camera behind one end of the table may stand, in its fixed view and while it follows play.</summary>
public sealed record CameraRig
{
    private const float SideMargin = 1;

    /// <summary>The fixed view's place and field of view at zoom 0.</summary>
    public required Vector3 maxPositionClamp { get; init; }
    public required float maxFov { get; init; }

    /// <summary>The fixed view's place and field of view at zoom 1.</summary>
    public required Vector3 minPositionClamp { get; init; }
    public required float minFov { get; init; }

    /// <summary>The x and z bounds of the follow view.</summary>
    public required float leftClamp { get; init; }
    public required float rigthClamp { get; init; }
    public required float backClamp { get; init; }
    public required float forwardClamp { get; init; }

    public CameraFixtures FixedView(float zoom, Vector3 rotation) =>
        new(Maths.Lerp(maxPositionClamp, minPositionClamp, zoom), rotation, Maths.Lerp(maxFov, minFov, zoom));

    /// <summary>The follow view's place after this frame.</summary>
    /// <param name="depthRate">How many times quicker than across the view closes in on the goal's depth.</param>
    public Vector3 Follow(Vector3 position, Vector3 goal, bool isShaking, float depthRate = 1)
    {
        var next = new Vector3(
            Maths.Lerp(position.X, goal.X, Time.Delta),
            goal.Y,
            Maths.Lerp(position.Z, goal.Z, Time.Delta * depthRate)
        );
        if (isShaking)
            next += Shake();
        return new Vector3(
            Maths.Clamp(next.X, leftClamp + SideMargin, rigthClamp - SideMargin),
            next.Y,
            Maths.Clamp(next.Z, backClamp, forwardClamp)
        );
    }

    /// <summary>Mostly across. Drawn across, in depth and then in height, so that a seeded run shakes the same.</summary>
    private static Vector3 Shake()
    {
        float across = Rng.Range(-0.3f, 0.3f);
        float depth = Rng.Range(-0.1f, 0.1f);
        return new Vector3(across, Rng.Range(-0.1f, 0.1f), depth);
    }
}
