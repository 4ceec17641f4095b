using System.Collections.Concurrent;
using Velotta.Engine.Storage;

namespace Velotta.Engine.Rendering;

/// <summary>
/// Finds a picture that the game names but the art folder lacks as soon as it is named, with or without a window, so
/// that every test that passes a screen also checks its pictures. A missing one is a fault, not a crash: the window
/// leaves it out.
/// </summary>
internal static class ArtCheck
{
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, bool> Known = new();

    public static void Require(string? name)
    {
        if (string.IsNullOrEmpty(name) || World.Running is not { } world)
            return;

        string path = Path.Combine(world.Options.ContentFolder, "art", name + Extension);
        if (!Known.GetOrAdd(path, File.Exists))
            world.Log.Fault(new ContentException("art", name, "has no picture"));
    }
}
