namespace Velotta.Dev;

/// <summary>A second copy that hosts, for the journey in which the host's copy is lost.</summary>
internal static class WifiHostCommand
{
    public static Command Create()
    {
        var seed = new Argument<int>("SEED") { Description = "The host's random seed" };
        var command = new Command(WifiPeer.HostCommandName, "Host a Wi-Fi game and play it to the end") { seed };
        command.Hidden = true;
        command.SetAction(given =>
        {
            WifiPeer.PlayHost(given.GetRequiredValue(seed));
            return 0;
        });
        return command;
    }
}
