using System.Diagnostics;

namespace Velotta.Dev;

internal static class JourneyRunner
{
    /// <summary>Plays the chosen journeys, or all when no name is given, and prints how each went.</summary>
    /// <param name="isChosenBy">Whether a name given on the command line asks for a journey.</param>
    /// <returns>The exit code.</returns>
    public static int Run(
        string[] names,
        Func<Journey, string, bool> isChosenBy,
        Func<Journey, DriverOptions> optionsFor
    )
    {
        if (names.FirstOrDefault(name => !Journey.All.Any(journey => isChosenBy(journey, name))) is { } unknown)
        {
            Console.Error.WriteLine($"Nothing is called '{unknown}'. Try ./dev journey --list.");
            return 2;
        }

        var chosen = Journey
            .All.Where(journey => names.Length == 0 || names.Any(name => isChosenBy(journey, name)))
            .ToList();
        int failed = chosen.Count(journey => !Passes(journey, optionsFor(journey)));
        Console.WriteLine($"{chosen.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool Passes(Journey journey, DriverOptions options)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            journey.Run(options);
            Console.WriteLine($"ok    {journey.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"FAIL  {journey.Name}\n{error}");
            return false;
        }
    }
}
