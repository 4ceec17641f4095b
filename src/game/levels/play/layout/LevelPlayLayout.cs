/*
 * Builds the scene objects for level play around the court of a match. Build makes the ball, then
 * gathers camera, player's racket, computer's racket and return board under one play object, which
 * it hands to the LevelManager. Both opponents are built once; BaseLevel.InitLevel later activates
 * the one that the level names.
 */
namespace Velotta.Game.Levels;

/// <summary>The controller, ball, camera and rackets of the challenge levels, on the court that matches use too.</summary>
public static class LevelPlayLayout
{
    public static SceneObject Build(MatchLayout match)
    {
        var court = match.Court;
        var ball = new BallLayout(match.Generals, "Level ball");
        ball.Root.Add(
            new LevelBall
            {
                rigidbody = ball.Body,
                Looks = ball.Looks,
                net = court.Net,
            }
        );

        // Inactive until a level begins, when DoInitLevelGame switches on the gameplay object.
        var play = new SceneObject("Level play") { Active = false };
        // The same lens serves LevelCamera and the drag detector, so drags are read through the
        // view the player sees.
        var lens = CameraLayout.Near("Level camera");
        play.AddChild(lens.Owner).Add(new LevelCamera { Camera = lens, Rig = CameraLayout.NearRig });
        AddPlayer(play, court, lens);

        var opponent = RacketLayout.Opponent();
        play.AddChild(opponent.Root)
            .Add(
                new LevelAIPlayer
                {
                    Court = court,
                    boxCollider = opponent.Box,
                    rackets = opponent.Holder,
                }
            );
        play.AddChild(ReturnBoardLayout.Build(court));
        return new SceneObject("Levels")
        {
            Components = { new LevelManager { levelGameplayObject = play } },
            Children = { play },
        };
    }

    private static void AddPlayer(SceneObject play, Court court, Camera lens)
    {
        var racket = RacketLayout.Human(PlayerSide.FRONT);
        var detector = new DragDetectorLevel
        {
            gestureRecognizer = play.Add(new DragRecognizer()),
            mainCamera = lens,
            racket = racket.Root,
            dummyNet = court.Marker("Level net limit", 0, RacketLayout.LobHeight, -RacketLayout.ForwardDepth),
            mask = Court.DragPlane,
        };
        play.AddChild(racket.Root)
            .Add(
                new LevelPlayer
                {
                    Court = court,
                    dragDetector = play.Add(detector),
                    boxCollider = racket.Box,
                    rackets = racket.Holder,
                }
            );
    }
}
