using System.ComponentModel;
using System.Diagnostics;
using Velotta.Game;
using Velotta.Offline;
using static SDL.SDL3;

namespace Velotta.Desktop;

/// <summary>What the game hands to the player's desktop. No text ever passes through a command interpreter.</summary>
internal static class DesktopShell
{
    private static readonly TimeSpan NotifierPatience = TimeSpan.FromSeconds(2);

    public static void OpenLink(Uri link)
    {
        if (!PlaceholderLinks.TryExplain(link) && !SDL_OpenURL(link.AbsoluteUri))
            Engine.Log.Warning($"Could not open the browser: {SDL_GetError()}");
    }

    /// <summary>Returns false on a system that shows no notifications.</summary>
    public static bool TryNotify(Reminder reminder)
    {
        try
        {
            using var notifier = Process.Start(
                "notify-send",
                ["--app-name", VelottaGame.Title, "--", reminder.Title, reminder.Text]
            );
            return notifier.WaitForExit(NotifierPatience) && notifier.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
