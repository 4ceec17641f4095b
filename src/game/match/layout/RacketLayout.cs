namespace Velotta.Game.Match;

/// <summary>A racket's object with its trigger and models. The caller adds the component that plays it.</summary>
public sealed class RacketLayout
{
    /// <summary>
    /// The height that lobs are measured from. It lies well below the real net's top, which flattens the arcs: quick
    /// strokes become drives, and a mere block stays in view.
    /// </summary>
    public const float LobHeight = 3.5f;

    /// <summary>
    /// In swipe control a racket comes no closer to the net than this. Waiting at the table's end keeps most balls out
    /// of its reach until they have bounced, so that an early swipe is not a fault.
    /// </summary>
    public const float ForwardDepth = 7.6f;

    /// <summary>The depth at which a human's racket rests, and the farthest that it backs away in swipe control.</summary>
    public const float RestDepth = 8.4f;
    public const float RetreatDepth = 10.4f;

    /// <summary>A human's rally strokes land between this depth and 4.5 beyond it.</summary>
    public const float AimDepth = 2.5f;

    /// <summary>The depths of a serve's first bounce, on the server's own half.</summary>
    public const float HumanServiceDepth = 6;
    public const float OpponentServiceDepth = 6.1f;

    /// <summary>At its full size the racket in front of the camera would hide the ball.</summary>
    private const float NearModelScale = 0.85f;

    private RacketLayout(string tag, Vector3 position, BoxCollider box)
    {
        Root = new SceneObject($"{tag} racket")
        {
            Tag = tag,
            LocalPosition = position,
            LocalEuler = new Vector3(0, 0, -90),
        };
        Box = Root.Add(box);
        Holder = RacketHolder.AttachTo(Root);
        Holder.Owner.LocalScale = new Vector3(position.Z < 0 ? NearModelScale : 1);
    }

    public SceneObject Root { get; }
    public BoxCollider Box { get; }
    public RacketHolder Holder { get; }

    /// <summary>Its trigger is generous across and up, but thin enough to stay clear of a ball held for a serve.</summary>
    public static RacketLayout Human(PlayerSide side) =>
        new(
            side == PlayerSide.FRONT ? Tags.NearRacket : Tags.FarRacket,
            new Vector3(0, 4.8f, side == PlayerSide.FRONT ? -RestDepth : RestDepth),
            new BoxCollider { Kind = BoxKind.Trigger, Size = new Vector3(3, 3, 0.8f) }
        );

    /// <summary>Its trigger lies mostly behind the blade, so that it seldom meets a ball before the bounce.</summary>
    public static RacketLayout Opponent()
    {
        const float Scale = 0.8f;
        var box = new BoxCollider
        {
            Kind = BoxKind.Trigger,
            Size = OpponentMotion.Reach,
            Center = new Vector3(0, 0, 0.9f),
        };
        var layout = new RacketLayout(Tags.FarRacket, new Vector3(0, 4.85f, RestDepth), box);
        layout.Root.LocalScale = new Vector3(Scale);
        layout.Holder.Owner.LocalScale = new Vector3(1 / Scale);
        return layout;
    }
}
