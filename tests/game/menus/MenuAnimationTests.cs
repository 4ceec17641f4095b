/*
 * Exercises the animation components and the view components by attaching them to bare widgets,
 * letting game time run, and reading back position, turn, alpha, scale or visibility. The
 * constructor boots a game and puts one layer, stage, with one label, subject, on the current
 * canvas. The tests add their components to these two or to further children of stage. xUnit
 * builds a new instance for each test case, so no animation carries over. Waits are chosen against
 * the configured durations, so a changed duration usually needs a changed wait.
 */
using System.Numerics;
using Velotta.Engine;
using Velotta.Engine.Animation;
using Velotta.Engine.Rendering;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Match;
using Velotta.Game.Menus;
using Layer = com.tabletennis.UI;

namespace Velotta.Tests.Game;

/// <summary>The animations and views that a screen may carry, each on a widget of its own.</summary>
public sealed class MenuAnimationTests : MenuTest
{
    private readonly Widget stage;
    private readonly Label subject = Kit.Text("", Theme.Body);

    /// <summary>
    /// Boot has to come first, because Canvas.Current is read straight after it and taken as not
    /// null.
    /// </summary>
    public MenuAnimationTests()
    {
        Boot(data => data.tableTennisData.TotalPoints = 0);
        stage = Canvas.Current!.AddChild(Kit.Layer()).With(subject);
    }

    [Theory]
    [InlineData(nameof(Bounce), 70)]
    [InlineData(nameof(ImageMotion), 50)]
    [InlineData(nameof(PositionAnimation), 50)]
    [InlineData(nameof(ImageRotator), 45)]
    [InlineData(nameof(FlipAnimation), 90)]
    [InlineData(nameof(TextAnimation), 50)]
    public void SimpleMotionIsHalfWayAfterHalfItsTime(string name, float expected)
    {
        // Subject starts at height 0 and top stands at 100, so the two motions with a time of 1
        // should read about 50 after half a second.
        var (top, middle) = (stage.AddChild(new Widget().Placed(0, 100)), stage.AddChild(new Widget()));
        (Component Motion, Func<float> Read) test = name switch
        {
            nameof(Bounce) => (new Bounce { bounceAmount = 10 }, () => subject.At.Y),
            nameof(ImageMotion) => (new ImageMotion { time = 1, targetPos = top.At }, () => subject.At.Y),
            nameof(PositionAnimation) => (
                new PositionAnimation
                {
                    startPos = middle,
                    targetPos = top,
                    time = 1,
                },
                () => subject.At.Y
            ),
            nameof(ImageRotator) => (new ImageRotator { speed = 90 }, () => subject.Turn),
            nameof(FlipAnimation) => (new FlipAnimation { delay = 0.25f, animationTime = 0.5f }, () => subject.Euler.Y),
            _ => (
                new TextAnimation
                {
                    text = subject,
                    animationTime = 1,
                    alpha = true,
                },
                () => 100 * subject.Alpha
            ),
        };
        // The component starts only here, after its fields are set. The rotator covers 90 * 0.5 =
        // 45 degrees; the flip spends 0.25 seconds on its delay and 0.25 on half of its 0.5 second
        // turn, which gives 90. A name without an arm of its own in the switch runs as
        // TextAnimation.
        subject.Add(test.Motion);
        Game.Wait(0.5f);
        // The tolerance grows with the value, for example 50 / 8 = 6.25, which absorbs frame steps
        // and easing. Alpha is read times 100 so that it fits the same scale.
        Assert.Equal(expected, test.Read(), tolerance: expected / 8);
    }

    [Fact]
    public void HintsAndPopupsMoveWhilePlayIsFrozen()
    {
        // With the scale at zero, a motion driven by scaled time would stay at its start and fail
        // the checks below.
        Time.Scale = 0;
        float tap = 0;
        int passes = 0;
        stage.Add(new DoubleTapAnimation { animation1 = new Clip("DoubleTapAnim", 1, progress => tap = progress) });
        var mover = subject.Add(
            new MoveFromOneToAnotherPoint
            {
                startPosition = default,
                endPosition = Vector3.UnitX,
                useLoop = true,
            }
        );
        // The callback counts finished passes. With useLoop the mover goes on by itself, so one
        // call of Move has to yield two passes within the wait.
        mover.afterAnimation += () => passes++;
        mover.Move();
        var card = stage.AddChild(new Widget());
        var popup = card.Add(new PopUpInOutAnimation { popUpObject = card, animateOnEnable = true });
        Game.Wait(2.8f);
        Assert.Equal((1, 2, 1), (tap, passes, card.Scale));

        // Closing with deactivateSelf must both switch the card off and clear isAnimating, since a
        // flag left set would report a popup still in motion.
        popup.AnimateOut(deactivateSelf: true);
        Game.Wait(0.3f);
        Assert.Equal((false, false), (card.Active, popup.isAnimating));
    }

    [Fact]
    public void TileWaveCoversColumnByColumnAndClears()
    {
        var tiles = Tiles(9 * 14);
        stage.Add(new FadeAnimation { alphaSprites = tiles });
        Game.Wait(0.5f);
        // In rows of 14, tile 14 opens the second row in column 0 while tile 13 ends the first row
        // in column 13. The later index is therefore already fading in while the earlier one is
        // still at 0.
        Assert.Equal((true, 0), (tiles[14].Alpha > 0.4f, tiles[13].Alpha));
        Game.Wait(2);
        Assert.All(tiles, tile => Assert.Equal(1, tile.Alpha));
        // By now 5 seconds have passed in total: the tiles were opaque at 2.5 and must since have
        // been switched off, not just faded.
        Game.Wait(2.5f);
        Assert.DoesNotContain(tiles, tile => tile.Active);
    }

    [Fact]
    public void LoadingScreenShowsItsCharactersAndTipThenHidesItself()
    {
        // Written only by the clip named after ReverseTrigger, so a final 1 proves that
        // ReverseAnimation played that clip to its end.
        float playedOut = 0;
        var characters = stage.AddChild(new Widget().Hidden());
        var loader = stage.Add(
            new AlphaLoaderView
            {
                alphaSprites = Tiles(8 * 15),
                loadInstructions = LoadingTips.Load(),
                labelInstructions = subject,
                characterParent = characters.Add(
                    new ClipPlayer(new Clip(AlphaLoaderView.ReverseTrigger, 0.5f, progress => playedOut = progress))
                ),
            }
        );
        Game.Wait(3.5f);
        // The characters were added hidden, so the loader itself must have switched them on.
        Assert.Equal((true, 1), (characters.Active, subject.Alpha));

        loader.ReverseAnimation();
        Game.Wait(2.1f);
        Assert.Equal((1, false), (playedOut, loader.IsShown));
    }

    [Fact]
    public void SlideshowNeverRepeatsAPicture()
    {
        Picture[] slides = [stage.AddChild(new Picture()), stage.AddChild(new Picture())];
        stage.Add(new MainScreenAnimator { animationTextures = slides });
        var shown = new List<Picture>();
        Game.Wait(5);
        // Samples fall at 5, 20, 35, 50 and 65 seconds. Each must land between two fades, because
        // Assert.Single fails unless exactly one slide is active at full alpha.
        for (int change = 0; change < 5; change++, Game.Wait(15))
            shown.Add(Assert.Single(slides, slide => slide is { Active: true, Alpha: 1 }));
        // Zipping the list with itself shifted by one compares neighbours: five samples give four
        // pairs, told apart by reference.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    }

    [Fact]
    public void ScoresFlyToTheirPlacesAndStartFromHomeAgain()
    {
        var target = stage.AddChild(new Widget().Placed(300, 0));
        var other = stage.AddChild(Kit.Text("", Theme.Body));
        stage.Add(
            new ScoreView
            {
                userScore = subject,
                botScore = other,
                targetUser = target,
                targetBot = stage,
            }
        );
        Game.Wait(1.6f);
        Assert.Equal((target.At, 0), (subject.At, subject.Scale));

        // No time passes between Show and the check, so the score must be back home at once, not
        // after a frame.
        stage.Hide();
        stage.Show();
        Assert.Equal(Vector2.Zero, subject.At);
    }

    [Fact]
    public void HelpersBindTheirButtonMeshAndFrameRate()
    {
        float entered = 0;
        var button = stage.AddChild(new Button("Helped") { Size = new Vector2(100) });
        var clips = button.Add(new ClipPlayer(new Clip("In", 0.1f, progress => entered = progress)));
        button.Add(new AnimationHelper { button = button, tween = clips });
        var mesh = new Mesh(shape => shape.Box(Vector3.Zero, Vector3.One, Color.White));
        stage.Add(new ColorChangerVertex { mesh = mesh });
        // A rate other than 60 is set first, so that reading 60 afterwards can only come from
        // Set60Fps.
        Game.World.App.TargetFrameRate = 30;
        stage.Add(new Set60Fps());

        Game.Press("Helped");
        // The press has to reach the 0.1 second clip through AnimationHelper; twice that time lets
        // it finish at exactly 1.
        Game.Wait(0.2f);
        Assert.Equal((1, 60), (entered, Game.World.App.TargetFrameRate));
        Assert.NotEqual(Color.White, mesh.Parts[0].Vertices[0].Color);
    }

    [Fact]
    public void ViewLayerHomeSlidesItsBarAwayAndStartsAQuickMatch()
    {
        var (strip, main, shop) = (stage.AddChild(new Widget().Hidden()), new Widget(), new Widget());
        var bar = strip.Add(
            new Layer.TopBarView
            {
                contentObjects = [main, shop],
                topBarRect = strip,
                topBarCanvasGroup = strip,
                topBarAnimationTime = 0.2f,
            }
        );
        var home = subject.Add(new Layer.MainView { playOptions = new Widget(), topBarView = bar });
        // SHOp picks the second entry of contentObjects, so the order of that array matters.
        bar.ShowTopBar(Layer.TopBar.SHOp);
        Game.Wait(0.4f);
        Assert.Equal((false, true, 1), (main.Active, shop.Active, strip.Alpha));

        home.OnPlayOptionsButton(1);
        // Home goes at once while the bar still counts as shown, because it needs its 0.2 seconds
        // to slide away. The option 1 selects MEDIUM.
        Assert.Equal((false, true), (home.IsShown, bar.IsShown));
        Game.Wait(0.3f);
        Assert.Equal((false, DifficultyLevel.MEDIUM), (bar.IsShown, GameManager.instance.difficultyLevel));
    }

    private Widget[] Tiles(int count) => [.. Enumerable.Range(0, count).Select(_ => stage.AddChild(new Widget()))];
}
