/*
 * Builds both ends of the table under one root that starts inactive, and publishes them through
 * NetworkPlayers.Instance. End runs once for each side and makes a camera, touch input, racket and
 * synchronizer; the far end reuses the near end's numbers with their depth negated about the net
 * at Z = 0. Both copies build the same pair, and NetworkPlayers.SetMySide later picks which end is
 * played here and which follows the network.
 */
namespace Velotta.Game.Multiplayer;

/// <summary>The objects of a Wi-Fi match: a racket, a camera and a touch input at each end of the table.</summary>
public static class NetworkPlayLayout
{
    private const float FarYaw = 180;

    /// <summary>The far end's view is the near one's, turned about the net.</summary>
    public static CameraRig FarRig { get; } =
        CameraLayout.NearRig with
        {
            maxPositionClamp = Mirror(CameraLayout.NearRig.maxPositionClamp),
            minPositionClamp = Mirror(CameraLayout.NearRig.minPositionClamp),
            backClamp = -CameraLayout.NearRig.forwardClamp,
            forwardClamp = -CameraLayout.NearRig.backClamp,
        };

    public static SceneObject Build(Court court)
    {
        var root = new SceneObject("Network play") { Active = false };
        // Both touch inputs share this recognizer; NetworkPlayers.ShowEnd keeps only the viewed
        // end's input enabled.
        var recognizer = root.Add(new DragRecognizer());
        var (near, nearSync) = End(root, court, recognizer, PlayerSide.FRONT, out var nearCamera, out var nearInput);
        var (far, farSync) = End(root, court, recognizer, PlayerSide.BACK, out var farCamera, out var farInput);
        NetworkPlayers.Instance = root.Add(
            new NetworkPlayers
            {
                frontPlayer = near,
                backPlayer = far,
                frontPlayerCamera = nearCamera,
                backPlayerCamera = farCamera,
                frontPlayerDragDetector = nearInput,
                backPlayerDragDetector = farInput,
                frontSynchronizer = nearSync,
                backSynchronizer = farSync,
            }
        );
        return root;
    }

    private static (TableTennisNetworkPlayer, NetworkPlayerSynchronizer) End(
        SceneObject root,
        Court court,
        DragRecognizer recognizer,
        PlayerSide side,
        out SceneObject cameraObject,
        out DragDetector input
    )
    {
        bool isFront = side == PlayerSide.FRONT;
        // The sign of the direction of play: the near end stands at negative Z and aims at
        // +AimDepth, while its net limit and retreat lie at negative depths. For the far end each
        // of these changes sign.
        float sigma = isFront ? 1 : -1;
        string end = isFront ? "Near" : "Far";
        var racket = RacketLayout.Human(side);
        var lens = CameraLayout.Near($"{end} camera");
        if (!isFront)
        {
            // Moving the camera across the net is not enough, since it would then look away from
            // the table; the half turn faces it back.
            lens.Owner.LocalPosition = Mirror(lens.Owner.LocalPosition);
            lens.Owner.LocalEuler = lens.Owner.LocalEuler with { Y = FarYaw };
        }
        var camera = lens.Owner.Add(new NetworkCamera { Camera = lens, Rig = isFront ? CameraLayout.NearRig : FarRig });
        input = root.Add(
            new DragDetector
            {
                gestureRecognizer = recognizer,
                mainCamera = lens,
                racket = racket.Root,
                dummyNet = court.Marker(
                    $"{end} net limit",
                    0,
                    RacketLayout.LobHeight,
                    -sigma * RacketLayout.ForwardDepth
                ),
                mask = Court.DragPlane,
            }
        );
        // The far racket is entered as Player.AI even though a person plays it, on either copy.
        var parts = new RacketParts
        {
            Player = isFront ? Player.PLAYER : Player.AI,
            Camera = camera,
            DragDetector = input,
            Box = racket.Box,
            Holder = racket.Holder,
            Court = court,
            BallTarget = court.Marker($"{end} aim", 0, Court.TargetHeight, sigma * RacketLayout.AimDepth),
            ServiceTarget = court.Marker(
                $"{end} serve",
                0,
                Court.TargetHeight,
                -sigma * RacketLayout.HumanServiceDepth
            ),
        };
        var player = racket.Root.Add(
            new TableTennisNetworkPlayer(parts, side)
            {
                backClamp = court.Marker($"{end} retreat", 0, 0, -sigma * RacketLayout.RetreatDepth),
            }
        );
        // The racket's parts need the camera and the camera needs its racket, so this half of the
        // link waits until both exist.
        camera.player = player;
        // Left disabled at both ends, so neither racket follows network reports until SetMySide
        // enables the one at the opponent's end.
        var sync = racket.Root.Add(new NetworkPlayerSynchronizer { player = player });
        (cameraObject, sync.Enabled) = (lens.Owner, false);
        root.AddChild(lens.Owner);
        root.AddChild(racket.Root);
        return (player, sync);
    }

    /// <summary>
    /// Negates depth and keeps width and height: (1, 5, -9) becomes (1, 5, 9).
    /// </summary>
    private static Vector3 Mirror(Vector3 point) => new(point.X, point.Y, -point.Z);
}
