/*
 * Parses the plug-in's scan text and raises onWifiScanResult, so that listeners get plain lists
 * instead of JSON. Both entry methods take one path: they return at once without a listener, read
 * the text through Parse, then raise the event. Text of the wrong shape raises it with three
 * nulls, which WifiListView ignores, keeping the rows it has.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velotta.Game.Multiplayer;

/// <summary>Turns the hotspot plug-in's scan messages into an event.</summary>
public static class WifiCallbacks
{
    public delegate void OnWifiScanResult(List<string>? SSIDS, List<string>? securityModes, List<bool>? isConnected);

    public static event OnWifiScanResult? onWifiScanResult;

    /// <summary>A flat list of names. One of fewer than two reads as no result.</summary>
    public static void WifiScanResult(string data)
    {
        if (onWifiScanResult is null)
            return;
        if (Parse(data) is { Count: >= 2 } names)
            onWifiScanResult([.. names.Select(Text)], null, null);
        else
            onWifiScanResult(null, null, null);
    }

    /// <summary>Names, security modes and connection flags, as three arrays.</summary>
    public static void _onWifiScanResult(string data)
    {
        if (onWifiScanResult is null)
            return;
        if (
            Parse(data) is { Count: >= 3 } lists
            && lists[0] is JArray names
            && lists[1] is JArray modes
            && lists[2] is JArray flags
        )
            onWifiScanResult([.. names.Select(Text)], [.. modes.Select(Text)], [.. flags.Select(IsTrue)]);
        else
            onWifiScanResult(null, null, null);
    }

    private static JArray? Parse(string data)
    {
        try
        {
            // Malformed text throws, and other JSON such as an object fails the cast, so both end
            // as null.
            return JToken.Parse(data) as JArray;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Text(JToken token) =>
        token.Type == JTokenType.String ? (string)token! : token.ToString(Formatting.None);

    /// <summary>
    /// Text renders a JSON true as "true", so a flag may come as a boolean or as a string.
    /// </summary>
    private static bool IsTrue(JToken token) => string.Equals(Text(token), "true", StringComparison.OrdinalIgnoreCase);
}
