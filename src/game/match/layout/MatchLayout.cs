/*
 * Builds the match's object tree once, in the constructor, and hands the pieces to the GameManager
 * by reference. Court and Generals come from property initializers, so they exist before the
 * constructor's body runs, and the later steps share them: the ball takes the court's net, and
 * each play layout is built around the same court. The play layouts must exist before the
 * controller that refers to them, and Root gathers the finished branches last.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>The match's objects in the start scene: its controller, sounds, court and ball, and the rackets.</summary>
public sealed class MatchLayout
{
    public MatchLayout()
    {
        // One loaded set serves both the controller and the first opponent's racket. It needs at
        // least one quick-play entry, because the first is read by index below.
        var opponents = AiConfigReferences.Load();
        Generals.Add(new StandbyTextures(MatchEffects.SimpleTrail, MatchEffects.YellowTrail, MatchEffects.RedTrail));
        Generals.AddChild(Court.Root);
        AddBall();
        SimplePlay = SimplePlayLayout.Build(Court, opponents.quickPlayConfigs[0].aiConfiguration);
        HeadToHead = HeadToHeadPlayLayout.Build(Court);
        // Head-to-head starts switched off, while SimplePlay is left as it was built.
        HeadToHead.Active = false;

        var controller = new GameManager
        {
            aiConfigRefences = opponents,
            gamePlayGenerals = Generals,
            simplePlayObject = SimplePlay,
            heahToheadModeObject = HeadToHead,
            Court = Court,
            virtualMoneyScalFactor = 1000,
        };
        var managers = new SceneObject("Managers")
        {
            Children =
            {
                new SceneObject("Controller") { Components = { controller } },
                Sound(),
                WarmUp(),
            },
        };
        NetworkPlay = NetworkPlayLayout.Build(Court);
        Root = new SceneObject("Match") { Children = { managers, Generals, SimplePlay, HeadToHead, NetworkPlay } };
    }

    /// <summary>Lives for the whole run. Other kinds of play hang their rackets and cameras here.</summary>
    public SceneObject Root { get; }

    /// <summary>Shown only while a match or a challenge level is played.</summary>
    public SceneObject Generals { get; } = new("Generals");

    public SceneObject SimplePlay { get; }
    public SceneObject HeadToHead { get; }

    /// <summary>The rackets and cameras of a Wi-Fi match.</summary>
    public SceneObject NetworkPlay { get; }
    public Court Court { get; } = new();

    private static SceneObject Sound()
    {
        SceneObject[] music = [Music("MusicMenu"), Music("MusicCareer"), Music("MusicShop"), Music("MusicMatch")];
        var sound = new SceneObject("Sound") { Components = { new SoundManager { musicsObjects = music } } };
        // The manager's array and the tree hold the same four objects, so the manager can reach by
        // reference what hangs beneath it.
        Array.ForEach(music, sound.Children.Add);
        return sound;

        // The one string names the object and is also passed to its player. The object starts
        // inactive, so something has to activate it before its player can run.
        static SceneObject Music(string item) => new(item) { Active = false, Components = { new MusicPlayer(item) } };
    }

    private void AddBall()
    {
        var ball = new BallLayout(Generals, "Ball");
        ball.Root.Add(
            new TableTennisBall
            {
                rigidbody = ball.Body,
                Looks = ball.Looks,
                net = Court.Net,
            }
        );
        ball.Root.Add(new ScoreControler());
    }

    private SceneObject WarmUp()
    {
        // These instances go both to the initializer and into the tree below. Building a second
        // set for either would leave the initializer working on objects that are not under this
        // node.
        SceneObject[] effects = [MatchEffects.HitFlash(), MatchEffects.PowerShot(), MatchEffects.SpinShot()];
        var warmUp = new SceneObject("Warm-up")
        {
            LocalPosition = new Vector3(0, -50, 0),
            Components =
            {
                new ObjectInitializer { gamePlayGenerals = Generals, initializerObjects = effects },
            },
        };
        Array.ForEach(effects, warmUp.Children.Add);
        return warmUp;
    }
}
