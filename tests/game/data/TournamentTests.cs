/*
 * Checks how a tournament is drawn and how a player id becomes a name and a country. A draw starts
 * with the user and fifteen distinct opponents in pairs; the quarter-final, semi-final and final
 * must then be set in that order, because each takes its players from the round before. The career
 * tests call CreateProfile before they use Data.Career. The last two tests cover the unique random
 * numbers of Utility, at and just past the size of the range.
 */
using Velotta.Game.Common;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

public sealed class TournamentTests : SavedGameTest
{
    [Fact]
    public void Every_round_is_drawn_from_the_pairs_that_feed_it()
    {
        static void AssertFed(Dictionary<string, int[]> round, Dictionary<string, int[]> previous, string feeders)
        {
            // The user sits at seat 0, so the feeder at index i fills seat i + 1: with "CBD", seat
            // 1 comes from pair C, seat 2 from B and seat 3 from D. Pair A has no letter because
            // the user goes on from it.
            var seats = round.Values.SelectMany(pair => pair).ToList();
            Assert.Equal("ABCD"[..round.Count], string.Concat(round.Keys));
            Assert.Equal(feeders.Length + 1, seats.Count);
            Assert.Equal(Tournament.UserId, seats[0]);
            Assert.All(feeders, (key, seat) => Assert.Contains(seats[seat + 1], previous[$"{key}"]));
        }

        var met = new HashSet<int>();
        for (var draw = 0; draw < 300; draw++)
        {
            var tournament = new Tournament(false);
            tournament.SetQuaterFinal();
            tournament.SetSemiFinal();
            tournament.SetFinal();

            Assert.Equal(15, tournament.TournamentPlayers.Distinct().Count());
            Assert.Equal(
                [0, .. tournament.TournamentPlayers],
                tournament.MatchSchedule.Values.SelectMany(pair => pair)
            );
            AssertFed(tournament.QuarterFinalSchedule!, tournament.MatchSchedule, "BCDEFGH");
            AssertFed(tournament.SemiFinalSchedule!, tournament.QuarterFinalSchedule!, "CBD");
            AssertFed(tournament.FinalSchedule!, tournament.SemiFinalSchedule!, "B");
            met.Add(tournament.FinalSchedule!["A"][1]);
        }

        // Over 300 draws each id from 1 to 28 must reach the final against the user at least once.
        // If all were equally likely, one would be missing in about one run in 2000.
        Assert.Equal(Enumerable.Range(1, 28), met.Order());
    }

    [Fact]
    public void A_career_tournament_lands_at_its_clubs_index_whatever_the_order_of_entry()
    {
        CreateProfile();
        var level = Data.Career.LocalLevel;

        var third = level.CreateTournament(2);
        level.CreateTournament(0);
        var first = level.CreateTournament(0);

        // Entering index 2 first leaves null at index 1, and the second entry at index 0 replaces
        // the first.
        Assert.Equal([first, null, third], level.Tournaments);
        Assert.Equal(level.MatchOrTournamentPlayerNames[2].Select(int.Parse), third.TournamentPlayers);
    }

    [Fact]
    public void An_id_names_a_quick_a_career_or_a_friendly_opponent()
    {
        (string?, int?) Who(int id, bool isCareer, Tournament? tournament = null)
        {
            var player = Profile.GetPlayer(id, isCareer, tournament);
            return (player?.PlayerName, player?.ContryCode);
        }

        CreateProfile(country: 7);
        var friends = Data.Career.LocalLevel.CreateTournamentWithFBPlayers(
            0,
            [.. Enumerable.Range(1, 15).Select(number => $"Friend {number}")],
            []
        );
        var row = Data.mainScriptable.country_PlayerNames[^1];

        Assert.Equal(("Alice Penrose", 8), Who(28, isCareer: false));
        Assert.Equal((null, null), Who(29, isCareer: false));
        Assert.Equal((row.NAME, row.COUNTRY_ID), Who(row.ID, isCareer: true));
        Assert.Equal(("", 0), Who(-1, isCareer: true));
        // Friends carry no country of their own here: the 7 is the one given to CreateProfile.
        Assert.Equal(("Friend 15", 7), Who(15, isCareer: true, friends));
    }

    /// <summary>
    /// The upper bound is exclusive, so 1 to 5 holds four numbers and a fifth distinct one cannot
    /// exist.
    /// </summary>
    [Fact]
    public void A_draw_from_too_small_a_range_fails_rather_than_loops() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Utility.GetUniqueNumbers(1, 5, 5));

    [Fact]
    public void A_whole_range_is_drawn_once_each()
    {
        var drawn = Utility.GetUniqueNumbers(1, 11, 10);
        Assert.Equal(Enumerable.Range(1, 10), drawn.Order());
        Assert.Equal((true, false), (Utility.IsNumberExist(drawn, 10), Utility.IsNumberExist(drawn, 11)));
    }
}
