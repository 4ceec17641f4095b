/*
 * Covers the behaviour shared by both rackets: the serve fault, aiming the ball, timed waits and
 * the return to default state. Each test begins a match and writes the referee, ball or time
 * values it needs, then calls the shared member and compares the result.
 */
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class RacketBaseTests : MatchTest
{
    [Fact]
    public void OnlyTheFarEndStrikingAnUnbouncedServeIsAFault()
    {
        Begin();
        (bool IsServiceOver, int Contacts, bool IsFault)[] cases =
        [
            (false, 0, true),
            (false, 1, true),
            (false, 2, false),
            (true, 0, false),
        ];
        // Until the service is over, fewer than two contacts make the far end's stroke a fault.
        // The near racket is asked in every row too and must never report one.
        Assert.All(
            cases,
            row =>
            {
                (Match.isServiceOver, Referee.collisionCounter) = (row.IsServiceOver, row.Contacts);
                Assert.Equal((false, row.IsFault), (User.isFaultHit(), Opponent.isFaultHit()));
            }
        );
    }

    [Fact]
    public void AFlyingBallCanBeAimedAfreshButAHeldOneCannot()
    {
        Begin();
        var landing = new Vector3(1.5f, 4.1f, 6);
        User.ballPrediction.Position = landing;
        var held = Ball.rigidbody.Velocity;
        User.CorrectTarget(time: 0.5f, lob: 1.2f);
        // The ball is still held for the serve, so the call must leave its velocity untouched.
        Assert.Equal(held, Ball.rigidbody.Velocity);

        Throw(new Vector3(0, 5, -6), new Vector3(0, 2, 10));
        User.CorrectTarget(time: 0.5f, lob: 1.2f);
        Assert.Equal(TennisPlayers.GetVelocity(Ball.Position, landing, 1.2f, 0.5f), Ball.rigidbody.Velocity);
    }

    [Fact]
    public void AWaitForTimeStandsStillWhileTheGameIsFrozen()
    {
        Begin();
        var wait = User.StartRoutine(TennisPlayers.WaitForTime(0.5f));
        Time.Scale = 0;
        // Game.Wait passes here although the scale is 0, so the routine gains nothing. Afterwards
        // 0.45 seconds leave it running and 0.55 end it.
        Game.Wait(2);
        Time.Scale = 1;
        Game.Wait(0.45f);
        Assert.True(wait.IsRunning);
        Game.Wait(0.1f);
        Assert.False(wait.IsRunning);
    }

    [Fact]
    public void TheDefaultsAreNormalPlayWithAServeToCome()
    {
        Begin();
        // The ball, the flags and the speed are moved away from their defaults first, or the reset
        // could pass without doing anything.
        Throw(new Vector3(0, 5, -6), new Vector3(0, 2, 10));
        (User.isPowerShotActived, MainCamera.instance.isShakeEnable) = (true, true);
        Match.SetGameSpeed(0.25f);
        User.SetDefaultVal();
        Assert.Equal(
            (false, false, Match.gameSpeed, true, true, false),
            (
                User.isPowerShotActived,
                MainCamera.instance.isShakeEnable,
                Time.Scale,
                Match.isGameRunning,
                Match.isServiceStarted,
                Match.isServiceOver
            )
        );
    }
}
