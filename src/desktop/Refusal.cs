using Velotta.Game;
using static SDL.SDL3;

namespace Velotta.Desktop;

/// <summary>
/// Tells the player in one line why the game will not start: on standard error, and in a message box, since a game
/// started from a desktop entry or a file manager has no terminal to show the line in.
/// </summary>
public static unsafe class Refusal
{
    /// <summary>Set, the line goes to standard error alone, so that a run that a program watches never waits on a box.</summary>
    public const string NoBoxVariable = "VELOTTA_NO_MESSAGE_BOX";

    public static void Tell(string line)
    {
        Console.Error.WriteLine(line);
        if (MayShowBox)
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, VelottaGame.Title, line, null);
    }

    private static bool MayShowBox => !IsSet(NoBoxVariable) && HasDisplay;

    // On Linux a box needs a display server; where there is none, the line on standard error is all there can be.
    private static bool HasDisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
