/*
 * Builds the object tree for two players, who share one drag recognizer while each has a racket,
 * camera and detector of their own. Build makes the root and the recognizer, calls End once for
 * each side, then pairs the two players for the keyboard finger. End mirrors one set of distances
 * by a sign, so a change to a distance moves both ends alike.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>The cameras, touch input and rackets of two people who play each other on one screen.</summary>
public static class HeadToHeadPlayLayout
{
    /// <summary>The depth of a serve's first bounce, on the server's own half.</summary>
    private const float ServiceDepth = 6.3f;

    public static SceneObject Build(Court court)
    {
        var root = new SceneObject("Head to head");
        var fingers = root.Add(new DragRecognizer());
        var front = End(root, court, fingers, PlayerSide.FRONT);
        var back = End(root, court, fingers, PlayerSide.BACK);
        var pair = root.Add(new HToHPlayer { frontPlayer = front, backPlayer = back });
        root.Add(new KeyboardFinger { rackets = pair });
        return root;
    }

    private static TableTennisHToHPlayer End(SceneObject root, Court court, DragRecognizer fingers, PlayerSide side)
    {
        bool isFront = side == PlayerSide.FRONT;
        // The front player stands at negative z, so -sign leads to a player's own half and sign to
        // the other: the front serve first bounces at z = -6.3, the back one at 6.3.
        float sign = isFront ? 1 : -1;
        string end = isFront ? "Front" : "Back";
        var racket = RacketLayout.Human(side);
        var lens = HeadToHeadCameras.Build($"{end} camera", side);
        var camera = lens.Owner.Add(new HeadToHeadCamera { Camera = lens, Rig = HeadToHeadCameras.Rig(side) });
        var detector = new DragDetector
        {
            gestureRecognizer = fingers,
            mainCamera = lens,
            racket = racket.Root,
            dummyNet = court.Marker($"{end} net limit", 0, RacketLayout.LobHeight, -sign * RacketLayout.ForwardDepth),
            mask = Court.DragPlane,
        };
        var parts = new RacketParts
        {
            Player = isFront ? Player.PLAYER : Player.AI,
            Camera = camera,
            DragDetector = detector,
            Box = racket.Box,
            Holder = racket.Holder,
            Court = court,
            BallTarget = court.Marker($"{end} aim", 0, Court.TargetHeight, sign * RacketLayout.AimDepth),
            ServiceTarget = court.Marker($"{end} serve", 0, Court.TargetHeight, -sign * ServiceDepth),
        };
        var player = racket.Root.Add(
            new TableTennisHToHPlayer(parts)
            {
                playerSide = side,
                backClamp = court.Marker($"{end} retreat", 0, 0, -sign * RacketLayout.RetreatDepth),
            }
        );
        // The player is built from parts that already hold the camera, so the camera can be given
        // its player only afterwards.
        camera.player = player;

        // The markers made above hang from the court's root instead, so they belong to the court's
        // tree and not to this one.
        root.AddChild(new SceneObject($"{end} hand") { Components = { detector } });
        root.AddChild(lens.Owner);
        root.AddChild(racket.Root);
        return player;
    }
}
