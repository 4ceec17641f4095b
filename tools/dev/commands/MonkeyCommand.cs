/*
 * Runs random play in separate lives until the wanted game time is used up, printing each failure
 * with its trail and ending with a JSON summary. A failed life does not stop the run, but makes
 * the exit code 1.
 */
using Velotta.Engine.Storage;

namespace Velotta.Dev;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        var minutes = new Option<uint>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 60 };
        var command = new Command("monkey", "Press, drag and back out at random, and report what breaks")
        {
            seed,
            minutes,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    /// <summary>One short life after another, each with the next seed, so that a failure is quick to repeat.</summary>
    private static int Run(int firstSeed, uint wantedMinutes)
    {
        (double minutes, int failures) = (0, 0);
        // Zero wanted minutes plays no life and succeeds.
        for (int seed = firstSeed; minutes < wantedMinutes; seed++)
        {
            using var monkey = new Monkey(new DriverOptions { Seed = seed });
            try
            {
                // The last life is cut to the time that remains: if a life were 25 minutes, 60
                // wanted would give 25, 25 and 10.
                monkey.Live(Math.Min(Monkey.LifeMinutes, wantedMinutes - minutes));
            }
            catch (Exception error)
            {
                failures++;
                Console.WriteLine($"FAIL  repeat with ./dev monkey --seed {seed} --minutes {Monkey.LifeMinutes}");
                Console.WriteLine(
                    $"{string.Join('\n', monkey.Trail)}\n{error.InnerException?.ToString() ?? error.Message}\n"
                );
            }
            // A life that failed still adds the time it played before the failure.
            minutes += monkey.Seconds / 60;
        }

        Console.WriteLine(Json.Write(new { minutes = Math.Round(minutes, 1), failures }));
        return failures == 0 ? 0 : 1;
    }
}
