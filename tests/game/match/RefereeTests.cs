/*
 * Plays single points in a running match and checks who wins them and what is called. Apart from
 * the first test, which asks the bounce rules directly, a test begins a match and brings it into a
 * chosen state. Most then throw a ball, often overwrite the referee's contact counter so that
 * earlier bounces count as done, and wait for the decision. The counter is set after the throw and
 * before the wait, because the next contact is judged by its number. Score pairs read user first,
 * opponent second.
 */
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class RefereeTests : MatchTest
{
    [Fact]
    public void ContactsDecideThePoint()
    {
        const HitTurn Near = HitTurn.PLAYER;
        const HitTurn Far = HitTurn.AI;

        // The near end has served, or struck last.
        (int Contacts, string Tag, HitTurn? AfterServe, HitTurn? AfterStroke)[] cases =
        [
            (1, Tags.NearHalf, null, Far),
            (1, Tags.FarHalf, Far, null),
            (1, Tags.Net, Far, Far),
            (1, "Floor", Far, Far),
            (2, Tags.FarHalf, null, Near),
            (2, Tags.NearHalf, Far, Far),
            (2, Tags.Net, Far, Far),
            (2, "Floor", Far, Near),
            (3, "Floor", Near, Near),
        ];
        // The two judges are given different ends: the service judge gets the server, the rally
        // judge the end that must play the ball next. A result names the winner of the point, and
        // null lets play go on. So a first contact on the far half loses a serve, which must
        // bounce at home first, but is a good stroke, and a second contact there is a good serve
        // but wins the stroke's point for the near end.
        Assert.All(
            cases,
            row =>
                Assert.Equal(
                    (row.AfterServe, row.AfterStroke),
                    (
                        BounceRules.JudgeService(Near, row.Contacts, row.Tag),
                        BounceRules.JudgeRally(Far, row.Contacts, row.Tag)
                    )
                )
        );
    }

    [Theory]
    [InlineData(4.56f, "LET", 0)]
    [InlineData(4.3f, null, 1)]
    public void AServeThatClipsTheTapeIsALetAndOneIntoTheNetIsLost(float heightAtNet, string? call, int opponentPoints)
    {
        Begin();
        Throw(new Vector3(0, heightAtNet, -0.3f), new Vector3(0, 0.3f, 12), isServe: true);
        // One contact stands for the bounce on the server's own half, so the net is judged as part
        // of a serve that was good so far.
        Referee.collisionCounter = 1;
        WaitForDecision();

        Assert.Equal((0, opponentPoints), Score);
        // No call at all reads as null, which the second row expects, and more than one call fails
        // the test.
        Assert.Equal(call, Calls.SingleOrDefault());
        Game.WaitUntil(() => Match.isServiceStarted, "the user serves again");
    }

    [Fact]
    public void ALetAtDeuceHandsTheServiceOver()
    {
        Begin();
        (Match.userPoints, Match.aiPoints) = (10, 10);
        // This is the same tape-clipping serve as above, so no point is scored and only the
        // service can change.
        Throw(new Vector3(0, 4.56f, -0.3f), new Vector3(0, 0.3f, 12), isServe: true);
        Referee.collisionCounter = 1;
        WaitForDecision();

        // A let leaves 10-10 standing, yet the service passes to the other end, since at deuce it
        // changes with each service played.
        Assert.Equal(((10, 10), ServiceTurn.AI), (Score, Match.serviceTurn));
        Assert.Equal(["LET", "Deuce"], Calls);
    }

    [Fact]
    public void AContactCountsOnlyInARallyOutsideTheStrokesPause()
    {
        Begin();
        // A running rally is the only state here that counts contacts; the stroke's pause and the
        // end of the match each rule them out.
        Assert.True(Referee.isGamePlayCollision());
        Referee.PauseCollisions(1);
        Assert.False(Referee.isGamePlayCollision());
        Referee.PrepareService();
        Match.isGameOver = true;
        Assert.False(Referee.isGamePlayCollision());
    }

    [Fact]
    public void TheNetDropsAStrokeBackSoftly()
    {
        Begin();
        Throw(new Vector3(0, 4.45f, -0.6f), new Vector3(0, 0, 25));
        Game.WaitUntil(() => Ball.rigidbody.Velocity.Z < 0, "the ball rebounds");
        // The ball came at 25 and leaves at 5. The speed is read as soon as the ball turns back,
        // before gravity can add much to it.
        Assert.Equal(5, Ball.rigidbody.Velocity.Length(), 0.1f);
        WaitForDecision();
        Assert.Equal((0, 1), Score);
    }

    /// <summary>
    /// Every flight ends in a point: a ball that drops onto the net's top is not thrown up and over it for ever, and a
    /// ball that dies on the table counts as bouncing again where it lies. A ball placed touching the table settles at
    /// its first contact there.
    /// </summary>
    [Theory]
    [InlineData(MatchMode.SIMPLE, 5f, 0f, null, 0, 0, 1)] // dropped onto the tape after a stroke from the far end
    [InlineData(MatchMode.HTOH, 5f, 0f, null, 0, 0, 1)]
    [InlineData(MatchMode.HTOH, 5.2f, 0.05f, ServiceTurn.AI, 1, 1, 0)] // a far serve that drops onto the tape
    [InlineData(MatchMode.SIMPLE, 4.1f, 2f, null, 0, 1, 0)] // dead on the receiver's half after a good landing
    [InlineData(MatchMode.HTOH, 4.1f, 2f, null, 0, 1, 0)]
    [InlineData(MatchMode.SIMPLE, 4.1f, 2f, ServiceTurn.PLAYER, 1, 1, 0)] // a good serve left dead
    [InlineData(MatchMode.HTOH, 4.1f, -2f, ServiceTurn.AI, 1, 0, 1)]
    [InlineData(MatchMode.SIMPLE, 4.1f, -2f, ServiceTurn.PLAYER, 0, 0, 1)] // a serve dead on the server's own half
    public void ABallThatStallsStillEndsThePoint(
        MatchMode mode,
        float height,
        float z,
        ServiceTurn? server,
        int contacts,
        int user,
        int opponent
    )
    {
        if (mode == MatchMode.HTOH)
            BeginHeadToHead();
        else
            Begin();
        // Without a server the row is a rally ball, and the service stays where the match put it.
        Match.serviceTurn = server ?? Match.serviceTurn;
        bool isFarServing = server == ServiceTurn.AI;
        // A far serve gets a trace of speed towards the near end, while the other balls start at
        // rest, so nothing but gravity and the bounces can carry them on.
        Throw(new Vector3(0, height, z), new Vector3(0, 0, isFarServing ? -0.01f : 0), isServe: server is not null);
        Referee.collisionCounter = contacts;
        Game.WaitUntil(() => !Match.isGameRunning, "the point is decided", seconds: 10);

        Assert.Equal((user, opponent), Score);
    }

    [Theory]
    [InlineData(1, 0, 1, BounceRules.VolleyCall)]
    [InlineData(4.5f, 1, 0, BounceRules.OutCall)]
    public void AVolleyLosesThePointUnlessTheBallWasGoingOut(float x, int user, int opponent, string call)
    {
        Begin(isSwipe: false);
        // The racket is put in the ball's path so that the two meet before any bounce. At x = 1
        // the ball was coming down over the table and the user loses the point; at 4.5 it was
        // passing beside it, so the far end's stroke was out.
        User.Position = User.Position.WithX(x);
        Game.Step(5);
        Throw(new Vector3(x, 5.5f, -6), new Vector3(0, 0, -15));
        WaitForDecision();

        Assert.Equal((user, opponent), Score);
        Assert.Equal([call], Calls);
    }

    /// <summary>
    /// Starts a one-set match in head-to-head mode. The mode and the number of sets come before
    /// InitConfig, which sets the match up, and the wait lets the caller throw a ball at once.
    /// </summary>
    private void BeginHeadToHead()
    {
        (Match.matchMode, Match.noOfSet) = (MatchMode.HTOH, 1);
        Match.simplePlayObject.Hide();
        Match.heahToheadModeObject.Show();
        Match.InitConfig();
        Game.WaitUntil(() => Match.isGameRunning, "the service is prepared");
    }

    [Fact]
    public void LocksLeftByAnEndedMatchDoNotBreakTheNext()
    {
        Begin(isSwipe: false);
        // Checks that a lock is really in place, as otherwise the second match would prove
        // nothing.
        Assert.False(Ball.sphereCollider.Enabled);
        // A pause of this length cannot run out during the test, so only the start of the next
        // match can end it.
        Referee.PauseCollisions(float.MaxValue);
        Opponent.isBallSpinning = true;
        Match.GameOver(Player.NONE);
        Match.simplePlayObject.Hide();

        Begin(isSwipe: true);
        Swipe();
        // Two counted contacts show that the collider is on again and that the endless pause is
        // gone.
        Game.WaitUntil(() => Referee.collisionCounter == 2, "the serve has bounced on both halves");
        Assert.False(Opponent.isBallSpinning);
        Assert.Equal(0, Ball.Position.X, 0.01f);
    }
}
