namespace Velotta.Dev;

/// <summary>The second copy of the Wi-Fi match journey. The journey starts it; a person need not.</summary>
internal static class WifiGuestCommand
{
    public static Command Create()
    {
        var host = new Argument<string>("HOST") { Description = "The player name of the game to join" };
        var seed = new Argument<int>("SEED") { Description = "The guest's random seed" };
        var command = new Command(WifiPeer.CommandName, "Join a hosted Wi-Fi game and play it to the end")
        {
            host,
            seed,
        };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var outcome = WifiPeer.PlayGuest(given.GetRequiredValue(host), given.GetRequiredValue(seed));
            Console.WriteLine(WifiPeer.Report(outcome));
            return 0;
        });
        return command;
    }
}
