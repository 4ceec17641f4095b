/*
 * Joins a hosted Wi-Fi match as the guest, plays it through WifiPeer and prints the report on
 * standard output. Pictures are taken only when a folder is given; without one, no window is
 * opened and the guest plays with no view.
 */
namespace Velotta.Dev;

/// <summary>The second copy of the Wi-Fi journeys. The journeys start it; a person need not.</summary>
internal static class WifiGuestCommand
{
    public static Command Create()
    {
        var host = new Argument<string>("HOST") { Description = "The player name of the game to join" };
        var seed = new Argument<int>("SEED") { Description = "The guest's random seed" };
        var port = new Argument<int>("PORT") { Description = "The match port to knock at" };
        var pictures = new Argument<string?>("DIR")
        {
            Description = "Where the guest's pictures go",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command(WifiPeer.CommandName, "Join a hosted Wi-Fi game and play it to the end")
        {
            host,
            seed,
            port,
            pictures,
        };
        // Keeps the command out of the help text, though it still runs when called by name.
        command.Hidden = true;
        command.SetAction(given =>
            Play(
                given.GetRequiredValue(host),
                given.GetRequiredValue(seed),
                given.GetRequiredValue(port),
                given.GetValue(pictures)
            )
        );
        return command;
    }

    private static int Play(string host, int seed, int port, string? pictures)
    {
        // Declared here so that the window outlives the whole match, as the view draws on it until
        // PlayGuest returns. A null window is simply not disposed.
        using var window = pictures is null ? null : new GameWindow(new WindowOptions { WaitsForDisplay = false });
        var view = window is null ? null : new GuestPhotographer(window, pictures!);
        Console.WriteLine(WifiPeer.Report(WifiPeer.PlayGuest(host, seed, port, view)));
        return 0;
    }

    /// <summary>The guest's pictures, beside the host's.</summary>
    private sealed class GuestPhotographer(GameWindow window, string folder) : IGameView
    {
        public void OnFrame(World world) { }

        public void TakePicture(World world, string name)
        {
            // Frames are not drawn as they pass, so the world has to be drawn here before the
            // picture is saved.
            window.Draw(world);
            window.SavePicture(Path.Combine(folder, $"wifi-match-guest-{name}.png"));
            window.Present();
        }
    }
}
