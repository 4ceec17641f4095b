/*
 * Has the bot play a batch of matches at each difficulty, first with drag control and then with
 * swipe, and prints both sets of figures as JSON. The exit code is 0 only if both sets keep within
 * the limits below, so a script can use the command as a check. Each control gets its own game and
 * tally, which its three difficulties share.
 */
using Velotta.Engine.Storage;
using Velotta.Game.Common;

namespace Velotta.Dev;

/// <summary>Measures how the game plays: the bot's seeded matches in both controls and at each difficulty.</summary>
internal static class RallyCommand
{
    private const double LeastLegalServes = 0.98;
    private const double LeastLegalStrokes = 0.95;
    private const int LeastMedianRally = 4;
    private const double LeastEasyWins = 0.8;

    private static readonly DifficultyLevel[] Difficulties =
    [
        DifficultyLevel.EASY,
        DifficultyLevel.MEDIUM,
        DifficultyLevel.HARD,
    ];

    public static Command Create()
    {
        var matches = Number("--matches", 100, "Matches for each control and difficulty");
        var frameRate = Number("--fps", 60, "Frames a second");
        var seed = SharedOptions.Seed();
        var command = new Command("rally", "Have the bot play matches, and report legal strokes, rallies and wins")
        {
            matches,
            frameRate,
            seed,
        };
        command.SetAction(result =>
            Run(
                new DriverOptions { FrameRate = result.GetValue(frameRate), Seed = result.GetValue(seed) },
                result.GetValue(matches)
            )
        );
        return command;
    }

    private static Option<int> Number(string name, int fallback, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            // Judges only a single token that reads as a whole number: 0 is refused here, while a
            // word such as "ten" is left to the option's own conversion.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int number) && number < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private static int Run(DriverOptions options, int matches)
    {
        var drag = Measure(options, matches, isSwipe: false);
        var swipe = Measure(options, matches, isSwipe: true);
        Console.WriteLine(Json.Write(new { drag, swipe }));
        return IsGood(drag) && IsGood(swipe) ? 0 : 1;
    }

    private static Figures Measure(DriverOptions options, int matches, bool isSwipe)
    {
        using var game = BareMatch.Boot(options);
        var tally = new RallyTally();
        // Plays every match before the tally is read below. The results keep the order of
        // Difficulties, so index 0 must stay easy, 1 medium and 2 hard.
        double[] wins = Array.ConvertAll(Difficulties, WinRate);
        return new Figures(
            Math.Round(tally.Serves.Value, 4),
            Math.Round(tally.LegalStrokes, 4),
            tally.MedianRally,
            tally.Points,
            tally.StuckPoints,
            new WinRates(wins[0], wins[1], wins[2])
        );

        double WinRate(DifficultyLevel difficulty)
        {
            var won = new HitRate();
            while (won.Count < matches)
            {
                BareMatch.Begin(difficulty, isSwipe);
                won.Add(tally.Watch(game, BotSkill.Regular));
            }
            Console.WriteLine($"{(isSwipe ? "swipe" : "drag")}, {difficulty}: won {won.Hits} of {won.Count}");
            // IsGood sees this rounded rate: 0.796 becomes 0.8 and meets the limit for easy, while
            // 1 win in 250 becomes 0 and fails the test for hard.
            return Math.Round(won.Value, 2);
        }
    }

    /// <summary>
    /// One stuck point fails the set. Wins must fall strictly from easy to hard, so two
    /// difficulties with equal rounded rates fail too.
    /// </summary>
    private static bool IsGood(Figures figures) =>
        figures
            is {
                legalServes: >= LeastLegalServes,
                legalStrokes: >= LeastLegalStrokes,
                medianRally: >= LeastMedianRally,
                stuckPoints: 0,
                winRate: { easy: >= LeastEasyWins, hard: > 0 } wins,
            }
        && wins.easy > wins.medium
        && wins.medium > wins.hard;

    private sealed record WinRates(double easy, double medium, double hard);

    private sealed record Figures(
        double legalServes,
        double legalStrokes,
        int medianRally,
        int points,
        int stuckPoints,
        WinRates winRate
    );
}
