/*
 * Assembles the scene branch for a user against the computer: a camera, drag input and two rackets
 * around a shared court. The near racket's parts are filled in first, and the far racket's are
 * copied from them with the differing ones replaced. The camera and the user's racket refer to
 * each other, so the camera is made first and learns of its player afterwards.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>The camera and the two rackets of a match against the computer.</summary>
public static class SimplePlayLayout
{
    public static SceneObject Build(Court court, AiConfig firstOpponent)
    {
        var root = new SceneObject("Simple play");
        var (human, opponent) = (RacketLayout.Human(PlayerSide.FRONT), RacketLayout.Opponent());
        var lens = CameraLayout.Near("Match camera");
        var camera = lens.Owner.Add(new MainCamera { Camera = lens, Rig = CameraLayout.NearRig });
        // The detector and its recognizer sit on the branch's root, not on the racket. The net
        // limit marker is at z -7.6, on the user's own side.
        var detector = new DragDetector
        {
            gestureRecognizer = root.Add(new DragRecognizer()),
            mainCamera = lens,
            racket = human.Root,
            dummyNet = court.Marker("Near net limit", 0, RacketLayout.LobHeight, -RacketLayout.ForwardDepth),
            mask = Court.DragPlane,
        };
        root.Add(detector);

        // The near half has negative z. A rally target therefore lies across the net at 2.5, while
        // the serve target is at -6, because a serve bounces first on the server's own half.
        var near = new RacketParts
        {
            Player = Player.PLAYER,
            Camera = camera,
            DragDetector = detector,
            Box = human.Box,
            Holder = human.Holder,
            Court = court,
            BallTarget = court.Marker("User's aim", 0, Court.TargetHeight, RacketLayout.AimDepth),
            ServiceTarget = court.Marker("User's serve", 0, Court.TargetHeight, -RacketLayout.HumanServiceDepth),
        };
        // Camera, DragDetector and Court carry over from the near parts unchanged. The signs of
        // the target depths are reversed: returns aim at -2.5 and serves at 6.1.
        var far = near with
        {
            Player = Player.AI,
            Box = opponent.Box,
            Holder = opponent.Holder,
            BallTarget = court.Marker("Opponent's aim", 0, Court.TargetHeight, -RacketLayout.AimDepth),
            ServiceTarget = court.Marker("Opponent's serve", 0, Court.TargetHeight, RacketLayout.OpponentServiceDepth),
        };

        // This closes the loop between camera and racket: the racket's parts already contain the
        // camera, so its player can be set only now.
        camera.player = human.Root.Add(
            new TableTennisPlayer(near)
            {
                backClamp = court.Marker("User's retreat", 0, 0, -RacketLayout.RetreatDepth),
                arcBatTrail = human.Holder.Owner.AddChild(RacketTrail()),
            }
        );
        opponent.Root.Add(new TableTennisAI(far) { aiConfig = firstOpponent });

        root.AddChild(lens.Owner);
        root.AddChild(human.Root);
        root.AddChild(opponent.Root);
        return root;
    }

    private static SceneObject RacketTrail()
    {
        var trail = MatchEffects.Trail();
        (trail.Material.Texture, trail.Material.Color) = (MatchEffects.SimpleTrail, Color.White.WithAlpha(0.14f));
        (trail.Lifetime, trail.Width) = (0.1f, 0.9f);
        return new SceneObject("Racket trail") { Components = { trail } };
    }
}
