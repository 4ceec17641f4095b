/*
 * Builds the tool's root command from the subcommands that the Create calls return, parses the
 * arguments against it and hands back the invoked command's result as the process's exit code.
 */
namespace Velotta.Dev;

internal static class Program
{
    private static int Main(string[] arguments) =>
        new RootCommand("Developer commands. Each exits non-zero on a failure.")
        {
            ShotsCommand.Create(),
            BenchCommand.Create(),
            JourneyCommand.Create(),
            MonkeyCommand.Create(),
            CareerCommand.Create(),
            KillCommand.Create(),
            LevelsCommand.Create(),
            PackageCommand.Create(),
            ProfileCommand.Create(),
            RallyCommand.Create(),
            WifiGuestCommand.Create(),
            WifiHostCommand.Create(),
        }
            .Parse(arguments)
            .Invoke();
}
