using System.Globalization;

namespace Velotta.Game.Multiplayer;

/// <summary>A game hotspot's name, which carries the host's name and the stake: "QX-" + name + "-" + stake index.</summary>
public sealed record SSIDTemplate(string ssid, string name, int betId)
{
    private const string Prefix = "QX";
    private const int LongestPlayerName = 15;

    public static string GenerateSSID(string name, int betId) =>
        $"{Prefix}-{(name.Length > LongestPlayerName ? name[..LongestPlayerName] : name)}-{betId.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>Null for a network that is not a game hotspot.</summary>
    public static SSIDTemplate? GetSSIDTemplate(string ssid)
    {
        string[] parts = ssid.Split('-');
        if (parts.Length < 3 || parts[0] != Prefix)
            return null;
        return int.TryParse(parts[^1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int betId)
            ? new SSIDTemplate(ssid, parts[1], betId)
            : null;
    }
}
