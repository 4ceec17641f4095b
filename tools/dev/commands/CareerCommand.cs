/*
 * Plays every entry of every career level in turn with a bot and prints one table row for each.
 * Run lays a saved game and starts it, Conquer repeats an entry until it is won outright, and
 * Attempt drives the screens for one try, with Wins playing each match. One GameDriver serves the
 * whole run, so the wallet carries over and the balance in a row depends on the rows before it.
 */
using Velotta.Game.Common;
using Velotta.Game.Data;

namespace Velotta.Dev;

/// <summary>Measures the career's economy and difficulty: the bot plays all of it with the first racket, and no adverts.</summary>
internal static class CareerCommand
{
    /// <summary>After so many defeats at one club, the player is taken to have learnt to play better.</summary>
    private const int DefeatsBeforeImproving = 6;

    /// <summary>
    /// Data and Balance are looked up anew at each use, so Conquer's fee loop sees the wallet as
    /// the last match left it.
    /// </summary>
    private static DataManager Data => DataManager.instance;
    private static long Balance => Data.tableTennisData.TotalPoints;

    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        var command = new Command("career", "Have the bot play a whole career, and report its wins and its wallet")
        {
            seed,
        };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static void Run(int seed)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed });
        game.LaySavedGame(SavedStage.Home);
        game.Start();
        Console.WriteLine("level          entry  won  lost  lost by round  matches played for the fee  balance");
        foreach (var level in Enum.GetValues<PlayerLevel>())
        {
            for (int entry = 0; entry < CareerLevel.EntryCount; entry++)
                Conquer(game, level, entry);
        }
    }

    private static void Conquer(GameDriver game, PlayerLevel level, int entry)
    {
        var (won, lost, forFee) = (0, 0, 0);
        int rounds = level == PlayerLevel.WARMUP ? 1 : Tournament.RoundCount;
        var defeatsByRound = new int[rounds];
        // The loop's step runs after the body has set reached, so wins from a failed try count
        // too. If a club had three rounds, a defeat in the last would add 2, and a clean run would
        // add 3 and end the loop.
        for (int reached = 0; reached < rounds; won += reached)
        {
            // The fee is checked before each try because Attempt pays again each time. forFee
            // counts these warm-up matches won or lost, as their result is dropped.
            for (; Balance < Data.careerStatistics.GetInitialFeesGB(level, entry); forFee++)
                Attempt(game, PlayerLevel.WARMUP, CareerLevel.EntryCount - 1, BotSkill.Regular);

            // The first six defeats are a regular's; from the seventh try on, the bot plays as an
            // expert.
            reached = Attempt(game, level, entry, lost < DefeatsBeforeImproving ? BotSkill.Regular : BotSkill.Expert);
            // The number of wins before a defeat is also the zero-based index of the round lost,
            // so 0 counts a first-round defeat.
            if (reached < rounds)
                (lost, defeatsByRound[reached]) = (lost + 1, defeatsByRound[reached] + 1);
        }

        string note = lost >= DefeatsBeforeImproving ? "  (won as an expert)" : "";
        string byRound = string.Join('/', defeatsByRound);
        Console.WriteLine(
            $"{level, -14} {entry + 1, 5} {won, 4} {lost, 5} {byRound, 14} {forFee, 27} {Balance, 8}{note}"
        );
    }

    /// <returns>The matches won before the first defeat.</returns>
    private static int Attempt(GameDriver game, PlayerLevel level, int entry, BotSkill skill)
    {
        game.Rest();
        game.OpenCareer();
        game.OpenClubMap(level);
        if (level == PlayerLevel.WARMUP)
        {
            game.Press($"ClubMap/Entry{entry + 1}");
            game.BeginMatch();
            return Wins(game, skill) ? 1 : 0;
        }

        // One payment covers all rounds of this try. A defeat returns at once, and the next try
        // starts again from the first round.
        game.PayForClub(entry + 1);
        for (int round = 0; round < Tournament.RoundCount; round++)
        {
            game.BeginRound();
            if (!Wins(game, skill))
                return round;
            game.ReturnToChart();
        }
        return Tournament.RoundCount;
    }

    private static bool Wins(GameDriver game, BotSkill skill)
    {
        var winner = game.PlayMatch(skill);
        game.ReachResult();
        return winner == Player.PLAYER;
    }
}
