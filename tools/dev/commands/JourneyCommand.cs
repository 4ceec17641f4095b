/*
 * Lists the known journeys or plays the chosen ones through JourneyRunner, whose result becomes
 * the exit code. With a window asked for, LiveView passes each frame from the game to it;
 * otherwise the driver gets no view.
 */
namespace Velotta.Dev;

internal static class JourneyCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "The journeys to play; all when none is named" };
        var inWindow = new Option<bool>("--window") { Description = "Show the run in the real window" };
        var list = new Option<bool>("--list") { Description = "Only name the journeys" };
        var seed = SharedOptions.Seed();
        var command = new Command("journey", "Play player journeys by pointer and keys alone")
        {
            names,
            inWindow,
            list,
            seed,
        };
        // Listing takes precedence: with --list nothing is played, and the names, window and seed
        // are ignored.
        command.SetAction(given =>
            given.GetValue(list)
                ? List()
                : Play(given.GetValue(names) ?? [], given.GetValue(inWindow), given.GetValue(seed))
        );
        return command;
    }

    private static int List()
    {
        foreach (var journey in Journey.All)
            Console.WriteLine(journey.Name);
        return 0;
    }

    private static int Play(string[] names, bool inWindow, int seed)
    {
        using var window = inWindow ? new GameWindow(new WindowOptions()) : null;
        var options = new DriverOptions { Seed = seed, View = window is null ? null : new LiveView(window) };
        // A name must match exactly, including case. The same options object is handed out for
        // each journey, so they share one window, which is disposed only after the runner returns.
        return JourneyRunner.Run(names, (journey, name) => journey.Name == name, _ => options);
    }

    /// <summary>Shows every frame.</summary>
    private sealed class LiveView(GameWindow window) : IGameView
    {
        public void OnFrame(World world)
        {
            // OnFrame returns nothing, so a closed window is reported by an exception, before
            // anything more is drawn to it.
            if (!window.PumpEvents(world))
                throw new DriverException("The window was closed.");
            window.Draw(world);
            window.Present();
        }

        public void TakePicture(World world, string name) { }
    }
}
