/*
 * Tests the user's racket from raw pointer input to the ball's flight. Short tests feed drags,
 * clicks or curve points and check serves, swipe counts and the service hint. Longer ones let the
 * bot play until a wanted stroke happens, then step frame by frame and inspect the ball, the time
 * scale and the camera. Waits are divided by Time.Scale where a duration is meant in game time.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class RacketTests : MatchTest
{
    [Fact]
    public void ADragServeNeedsABackswing()
    {
        Begin(isSwipe: false);
        // Pulling back only to z -8.3 is too short, so the service stays pending; the second drag
        // starts from -9.8 and does serve.
        Game.Drag(PixelAt(z: -8.3f), PixelAt(z: -5), seconds: 0.3f);
        Assert.True(Match.isServiceStarted);

        Game.Drag(PixelAt(z: -9.8f), PixelAt(z: -6), seconds: 0.3f);
        Assert.Equal((false, 1), (Match.isServiceStarted, User.rally));
    }

    [Fact]
    public void ChangingTheControlDuringAServiceLeavesItPlayable()
    {
        Begin(isSwipe: false);
        Match.isSwipeOn = true;
        Swipe();
        Game.WaitUntil(() => Referee.collisionCounter == 2, "the serve has bounced on both halves");
    }

    [Fact]
    public void ALongSwipeStrikesEveryHalfSecondAndNoneCountsWhileFrozen()
    {
        Begin();
        int swipes = 0;
        User.dragDetector.onUserSwipe += () => swipes++;
        Time.Scale = 0;
        Swipe();
        Game.Click(new Vector2(960, 300));
        Assert.Equal(0, swipes);

        Time.Scale = 1;
        // A drag of 1.3 seconds outlasts two half-second intervals and counts as three swipes.
        Game.Drag(new Vector2(960, 200), new Vector2(960, 900), seconds: 1.3f);
        Assert.Equal(3, swipes);
    }

    [Theory]
    [InlineData(1, SpinSide.LEFT)]
    [InlineData(-1, SpinSide.RIGTH)]
    public void ACurvedSwipeKnowsItsSide(int turn, SpinSide side)
    {
        Begin();
        var curve = new SwipeCurve(User.dragDetector.mainCamera, depth: 12);
        var start = new Vector2(960, 400);
        curve.Restart(start);
        // Both points lie on the same side, first 150 pixels out and then 110, so the path bulges
        // that way and comes back. A turn of 1 bulges to the left, -1 mirrors it.
        curve.Add(start + new Vector2(-150 * turn, 50));
        curve.Add(start + new Vector2(-110 * turn, 160));
        Assert.Equal(side, curve.Side);
    }

    [Fact]
    public void TheHintComesAfterFiveSecondsAndGoesWithADrag()
    {
        Begin();
        Game.Wait(4.8f / Time.Scale);
        Assert.False(User.IsServiceHintShown);
        Game.Wait(0.4f);
        Assert.True(User.IsServiceHintShown);

        Game.FingerDown(new Vector2(960, 200));
        Game.FingerMove(new Vector2(960, 230));
        Game.Step(2);
        Assert.Equal((false, true), (User.IsServiceHintShown, Match.isServiceStarted));
    }

    [Fact]
    public void TheHintGoesAtTheEndOfTheFrameAndNotWhileTheRacketIsPutAway()
    {
        Begin();
        Game.Wait(5.2f / Time.Scale);
        User.Owner.Hide();
        User.StopWaitInstruction();
        // A racket that is put away does not finish the hiding, so the hint survives this frame
        // and goes only one frame after the racket is shown again.
        Game.Step();
        Assert.True(User.IsServiceHintShown);

        User.Owner.Show();
        Assert.True(User.IsServiceHintShown);
        Game.Step();
        Assert.False(User.IsServiceHintShown);
    }

    [Fact]
    public void ABrushedBallBendsOutAndBackAndKicksAtTheBounce()
    {
        Begin(isSwipe: false);
        PlayUntil(() => User.isBallSpinning, BotSkill.Expert with { SpinShare = 1 });
        var sideways = new List<float>();
        // Samples the sideways speed in every frame up to the first bounce; the last sample is the
        // speed just before the kick.
        while (Referee.collisionCounter == 0)
        {
            sideways.Add(Ball.rigidbody.Velocity.X);
            Game.Step();
        }
        Game.Step(2);

        float swing = sideways.Max() - sideways.Min();
        Assert.InRange(swing, 1, 6);
        // The speed must end nearer its start than the full swing: with a swing of 5 the two ends
        // may differ by 4 at most, so the curve has turned back.
        Assert.InRange(MathF.Abs(sideways[^1] - sideways[0]), 0, swing * 0.8f);
        // The kick opposes the last sideways speed by 1.5. From 2 the ball should leave the bounce
        // at about 0.5.
        Assert.Equal(-MathF.CopySign(1.5f, sideways[^1]), Ball.rigidbody.Velocity.X - sideways[^1], 0.2f);
    }

    [Fact]
    public void APowerShotSlowsSurvivesAPauseAndShakesAtItsBounce()
    {
        Begin();
        PlayUntil(() => Match.isServiceOver);
        (Match.userPowerStrength, User.dragDetector.isDoubleTap) = (100, true);
        PlayUntil(() => User.isPowerShotActived);
        Assert.Equal((0, BallHitType.POWERSHOT), (Match.userPowerStrength, Match.lastBallHitType));
        // Dividing by gameSpeed isolates the slow motion of the shot from the speed of the match.
        Assert.InRange(Time.Scale / Match.gameSpeed, 0.25f, 0.4f);

        Match.SetGameSpeed(0);
        var frozenAt = Ball.Position;
        Game.Wait(1);
        Assert.Equal((0, frozenAt), (Time.Scale, Ball.Position));

        // Going from 0 back to 1 must not cancel the shot, which still has its own factor to apply
        // at the bounce.
        Match.SetGameSpeed(1);
        Game.WaitUntil(() => Referee.collisionCounter == 1, "the shot bounces");
        Assert.Equal(1.5f, Time.Scale / Match.gameSpeed, 0.001f);
        float height = MainCamera.instance.Owner.Position.Y;
        Game.Step();
        Assert.NotEqual(height, MainCamera.instance.Owner.Position.Y);
    }

    [Fact]
    public void AnArmedShotWaitsForAFullBar()
    {
        Begin();
        PlayUntil(() => Match.isServiceOver);
        (Match.userPowerStrength, User.dragDetector.isDoubleTap) = (99, true);
        PlayUntil(() => User.rally == 2);
        // At 99 the stroke is an ordinary one and the double tap is not used up, so it stays armed
        // for a later full bar.
        Assert.Equal((false, true), (User.isPowerShotActived, User.dragDetector.isDoubleTap));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, null)]
    [InlineData(-1, null)]
    public void OnlyARacketThatHasAModelIsShown(int selected, int? shown)
    {
        DataManager.instance.tableTennisData.SelectedBatID = selected;
        User.ActiveRacket();
        // SingleOrDefault throws if two models are active, so this also proves that at most one is
        // shown; an unknown id shows none.
        Assert.Equal(shown, User.rackets.Models.SingleOrDefault(model => model.Active)?.Id);
    }

    /// <summary>
    /// Projects a point on the table's centre line at height 4.8 to the screen, so drags can be
    /// given in table depth.
    /// </summary>
    private static Vector2 PixelAt(float z) => new MatchSight().PixelOf(new Vector3(0, 4.8f, z));
}
