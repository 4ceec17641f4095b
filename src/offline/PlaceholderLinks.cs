namespace Velotta.Offline;

/// <summary>The shipped links lie under the reserved ".example" domain, where a browser would find nothing.</summary>
public static class PlaceholderLinks
{
    /// <summary>Tells the player that a placeholder leads nowhere. Returns false for a real link.</summary>
    public static bool TryExplain(Uri link)
    {
        if (!link.Host.EndsWith(".example", StringComparison.Ordinal))
            return false;
        Banner.Show(
            "app-icon",
            "Demo link",
            "A store page would open here. This game has none, so your browser stays closed."
        );
        return true;
    }
}
