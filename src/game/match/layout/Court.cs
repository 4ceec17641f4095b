using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>
/// The place that every match and challenge level is played in: the surfaces that the ball meets, and the markers and
/// effects that all rackets share. The rooms supply only the looks.
/// </summary>
public sealed class Court
{
    /// <summary>A target is the ball's centre as it touches the table.</summary>
    public const float TargetHeight = TableModel.Height + BallRadius;
    public const float BallRadius = 0.1f;

    private const int GroundLayer = 8;
    private const int DragLayer = 9;

    private const float AimHalfWidth = 3.85f;
    private const float RacketHeight = 4.8f;
    private const float ServiceDepth = 7.4f;

    /// <summary>
    /// Only a contact ends a point, so the hall is closed on every side; but far away, or a dead ball would come back.
    /// </summary>
    private const float HallHalfSize = 80;

    public Court()
    {
        Net = Marker("Net marker", 0, 4.3f, 0);
        Net.LocalEuler = new Vector3(0, 180, 0);
        NearServiceSpot = Marker("Near service spot", 0, RacketHeight, -ServiceDepth);
        FarServiceSpot = Marker("Far service spot", 0, RacketHeight, ServiceDepth);
        ForwardTargetLimit = Marker("Opponent's shortest return", 0, TargetHeight, -4.7f);
        BackTargetLimit = Marker("Opponent's deepest return", 0, TargetHeight, -6.5f);
        BallPrediction = Marker("Landing point", 0, TargetHeight, 0);

        HitFlash.Add(new HitParticle());
        Root.AddChild(HitFlash);
        Root.AddChild(SmashSparks.Owner);
        AddTable();
        AddNet();
        AddHall();
    }

    /// <summary>What takes the ball's shadow.</summary>
    public static LayerMask Ground => LayerMask.Of(GroundLayer);

    /// <summary>The level surface over which a finger drags a racket.</summary>
    public static LayerMask DragPlane => LayerMask.Of(DragLayer);

    public SceneObject Root { get; } = new("Court");
    public AimLimits Limits { get; } = new(-AimHalfWidth, AimHalfWidth);

    /// <summary>Faces the near end.</summary>
    public SceneObject Net { get; }
    public SceneObject NearServiceSpot { get; }
    public SceneObject FarServiceSpot { get; }
    public SceneObject ForwardTargetLimit { get; }
    public SceneObject BackTargetLimit { get; }
    public SceneObject BallPrediction { get; }
    public SceneObject HitFlash { get; } = MatchEffects.HitFlash();
    public ParticleEmitter SmashSparks { get; } = MatchEffects.SmashSparks();

    public SceneObject Marker(string name, float x, float y, float z) =>
        Root.AddChild(new SceneObject(name) { LocalPosition = new Vector3(x, y, z) });

    private void AddTable()
    {
        const float Thickness = 0.2f;
        var size = new Vector3(2 * TableModel.HalfWidth, Thickness, TableModel.HalfLength);
        var centre = new Vector3(0, TableModel.Height - Thickness / 2, TableModel.HalfLength / 2);
        AddBox(Tags.FarHalf, centre, size).Layer = GroundLayer;
        AddBox(Tags.NearHalf, centre.WithZ(-centre.Z), size).Layer = GroundLayer;
    }

    // The net gives: a ball whose centre clears the drawn tape gets over. Its solid is lower still, so that a serve
    // can clip the trigger without being stopped.
    private void AddNet()
    {
        const float Tape = 0.12f;
        var size = new Vector3(2 * TableModel.NetHalfWidth, TableModel.NetTop - BallRadius - TableModel.Height, 0.2f);
        var centre = new Vector3(0, TableModel.Height + size.Y / 2, 0);
        AddBox(Tags.Net, centre, size, BoxKind.Trigger);
        AddBox(Tags.Net, centre - Vector3.UnitY * Tape / 2, new Vector3(size.X, size.Y - Tape, 0.04f));
    }

    private void AddHall()
    {
        const float Size = 2 * HallHalfSize;
        AddBox("Floor", new Vector3(0, -0.5f, 0), new Vector3(Size, 1, Size)).Layer = GroundLayer;
        AddBox("Ceiling", new Vector3(0, Size, 0), new Vector3(Size, 1, Size));
        foreach (float side in (ReadOnlySpan<float>)[-HallHalfSize, HallHalfSize])
        {
            AddBox("Wall", new Vector3(side, HallHalfSize, 0), new Vector3(1, Size, Size));
            AddBox("Wall", new Vector3(0, HallHalfSize, side), new Vector3(Size, Size, 1));
        }
        AddBox("Drag plane", new Vector3(0, RacketHeight, 0), new Vector3(200, 0.01f, 200), BoxKind.RayTarget).Layer =
            DragLayer;
    }

    private SceneObject AddBox(string tag, Vector3 centre, Vector3 size, BoxKind kind = BoxKind.Solid) =>
        Root.AddChild(
            new SceneObject(tag)
            {
                Tag = tag,
                LocalPosition = centre,
                Components =
                {
                    new BoxCollider { Size = size, Kind = kind },
                },
            }
        );
}
