/*
 * Drives the scoring without a ball in flight: points are handed to the referee directly, and the
 * tests read the score, server, calls, saved tournament and clock speed that follow. Match
 * settings are made before the match begins. Where a test restarts the game, it sets the match
 * flags again and expects the score to come back from the saved profile.
 */
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class ScoringTests : MatchTest
{
    /// <summary>
    /// With five points to a set, the service changes after every second point up to 4-4 and after
    /// every point from there on. The rows run 4-0, 4-4, 4-5, 5-5, 6-5 and end at 7-5, because a
    /// set needs a lead of two.
    /// </summary>
    [Fact]
    public void ASetGoesThroughServiceChangesDeuceAndAdvantage()
    {
        (Match.noOfSet, Match.noOfPointsToWin) = (3, 5);
        Begin();
        string advantage = "ADVANTAGE TO ";
        (HitTurn Winner, ServiceTurn Server, string[] Calls)[] points =
        [
            (HitTurn.PLAYER, ServiceTurn.PLAYER, []),
            (HitTurn.PLAYER, ServiceTurn.AI, ["Service Change"]),
            (HitTurn.PLAYER, ServiceTurn.AI, []),
            (HitTurn.PLAYER, ServiceTurn.PLAYER, ["Service Change", "SET POINT"]),
            (HitTurn.AI, ServiceTurn.PLAYER, ["SET POINT"]),
            (HitTurn.AI, ServiceTurn.AI, ["Service Change", "SET POINT"]),
            (HitTurn.AI, ServiceTurn.AI, ["SET POINT"]),
            (HitTurn.AI, ServiceTurn.PLAYER, ["Deuce"]),
            (HitTurn.AI, ServiceTurn.AI, ["Deuce", advantage]),
            (HitTurn.PLAYER, ServiceTurn.PLAYER, ["Deuce"]),
            (HitTurn.PLAYER, ServiceTurn.AI, ["Deuce", advantage]),
            (HitTurn.PLAYER, ServiceTurn.AI, []),
        ];
        foreach (var (winner, server, calls) in points)
        {
            // Each row lists only the calls of its own point.
            Calls.Clear();
            Referee.UpdatePoints(winner);
            Assert.Equal(server, Match.serviceTurn);
            // The advantage call goes on with the name of the player, so it is cut to its fixed
            // beginning before comparing.
            Assert.Equal(calls, Calls.Select(call => call.StartsWith(advantage) ? advantage : call));
        }
        // One set of three does not end the match; the second one below does.
        Assert.Equal((1, 0, false), (Match.UserSet, Match.CpuSet, Match.isGameOver));

        // The power bar is given a value to show that a new set clears the points but keeps the
        // strength.
        Match.userPowerStrength = 40;
        Match.InitSetConfig();
        Assert.Equal(((0, 0), 40f), (Score, Match.userPowerStrength));
        Win(4);
        // At 4-0 in the second set the next point wins the match, so this call takes the place of
        // the set point. Only the last call is read, as a service change is called before it.
        Assert.Equal("MATCH POINT", Calls[^1]);
        Win(1);
        Assert.Equal((true, Player.PLAYER), (Match.isGameOver, Match.winningPlayer));
    }

    [Fact]
    public void AQuickTournamentMatchResumesAtItsScoreAndItsRoundsSpeed()
    {
        DataManager.instance.tableTennisData.GetSelectionProfile()!.Tournament = new Tournament(true);
        (Match.isTournamentMatch, Match.tournamentMatchType) = (true, MatchType.FINAL);
        Begin();
        Win(6);
        Referee.UpdatePoints(HitTurn.AI);

        Game.Restart();
        (Match.isTournamentMatch, Match.tournamentMatchType) = (true, MatchType.FINAL);
        Begin();
        // The score was saved with the tournament, and the clock speed belongs to the final.
        Assert.Equal(((6, 1), 1.65f), (Score, Time.Scale));

        // The saved 6-1 is still there, but a match outside the tournament must not pick it up.
        Match.isTournamentMatch = false;
        Begin();
        Assert.Equal((0, 0), Score);
    }

    [Fact]
    public void AQuietPointIsKeptOnTheProfilesTournamentInAnyModeWithoutCheers()
    {
        // The variable and the profile hold the same object, so what the match writes to the
        // profile can be read here.
        var tournament = DataManager.instance.tableTennisData.GetSelectionProfile()!.Tournament = new Tournament(true);
        Match.isTournamentMatch = true;
        Begin();
        var played = new List<string>();
        Game.World.Audio.Played += played.Add;
        (Match.matchMode, Match.isPlayerTurn) = (MatchMode.CAREER, false);
        // The quiet variant scores too, and it writes to the tournament although the mode is
        // career.
        Referee.UpdatePoints1(HitTurn.PLAYER);
        Referee.UpdatePoints1(HitTurn.PLAYER);
        Referee.UpdatePoints1(HitTurn.AI);
        Assert.Equal(((2, 1), false), (Score, Match.isGameRunning));
        Assert.Equal((2, 1, true), (tournament.UserPoints, tournament.CpuPoints, tournament.IsMatchRunning));
        Assert.DoesNotContain(SoundNames.Applause, played);

        Game.Restart();
        // The profile is fetched again after the restart, so the points must have been stored and
        // not only kept in memory.
        var saved = DataManager.instance.tableTennisData.GetSelectionProfile()!.Tournament!;
        Assert.Equal((2, 1), (saved.UserPoints, saved.CpuPoints));
    }

    [Fact]
    public void AWifiMatchKeepsItsSpeedAndWaitsBeforeTheFirstService()
    {
        (Match.gameSpeed, Match.userPoints) = (1.25f, 4);
        Match.InitNetworkConfig();
        // The pause runs on the match clock, so the wait is divided by the speed. After 2.9 match
        // seconds there is no service yet; the 0.2 seconds allowed below bring the limit to 3.15.
        Game.Wait(2.9f / 1.25f);
        Assert.Equal((1.25f, (0, 0), false), (Time.Scale, Score, Match.isGameRunning));
        Game.WaitUntil(() => Match.isGameRunning, "the service is prepared", seconds: 0.2f);
    }

    [Theory]
    [InlineData(DifficultyLevel.EASY, 13)]
    [InlineData(DifficultyLevel.MEDIUM, 18)]
    [InlineData(DifficultyLevel.HARD, 25)]
    [InlineData(DifficultyLevel.NONE, 7)]
    public void ThePowerBarFillsInAWholeNumberOfSteps(DifficultyLevel difficulty, int steps)
    {
        Match.difficultyLevel = difficulty;
        for (int step = 0; step < steps; step++)
        {
            // The bar must be short of full before each step and exactly full after the last, so
            // one step too few or too many fails, as does a value beyond 100.
            Assert.True(Match.userPowerStrength < 100);
            Match.increasePowerStrength(HitTurn.PLAYER, 0);
        }
        Assert.Equal(100, Match.userPowerStrength);
    }

    private static void Win(int points)
    {
        for (int point = 0; point < points; point++)
            Referee.UpdatePoints(HitTurn.PLAYER);
    }
}
