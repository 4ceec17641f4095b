/*
 * Turns the arguments into options and the outcome into an exit code. Run ties the launch to the
 * root command as its action, so it runs inside Invoke and its result is what Run returns. A parse
 * error ends Run before that.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Velotta.Desktop.Windowing;
using Velotta.Game;

namespace Velotta.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, WindowOptions Window)
{
    private const int BadUsage = 2;

    /// <summary>Runs <paramref name="launch"/> unless the arguments are wrong or only ask for help or the version.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saved games and settings are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Engine.Storage.DataFolder.DefaultPath("Velotta"),
        };
        var size = new Option<WindowSize>("--size")
        {
            Description = "The window's size",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => WindowSize.Usual,
            CustomParser = ParseSize,
        };
        var fullScreen = new Option<bool>("--fullscreen")
        {
            Description = "Fill the screen; F11 or Alt+Enter switches",
        };

        var command = new RootCommand(VelottaGame.Title) { dataFolder, size, fullScreen };
        command.SetAction(given =>
        {
            var window = new WindowOptions { Size = given.GetValue(size), IsFullScreen = given.GetValue(fullScreen) };
            return launch(new LaunchOptions(given.GetRequiredValue(dataFolder), window));
        });

        var parsed = command.Parse(arguments);
        // Requests for help or the version parse without errors and are answered by Invoke. With
        // its default handler off, an exception from the launch leaves Run, and so reaches the
        // process's handler for unhandled ones.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{error.Message} Try --help.");
        return BadUsage;
    }

    private static WindowSize ParseSize(ArgumentResult given)
    {
        // The option's arity of exactly one leaves one token to read.
        string text = given.Tokens[0].Value;
        var size = WindowSize.Parse(text);
        // The added error makes Run stop with BadUsage, so the default returned below never
        // reaches the launch.
        if (size is null)
            given.AddError($"'{text}' is not a size between {WindowSize.Smallest} and {WindowSize.Largest}.");
        return size ?? default;
    }
}
