namespace Velotta.Engine;

/// <summary>Web requests and links. An address is an http or https one, or "content:" and the path of a shipped file.</summary>
public static class Web
{
    public const string ContentScheme = "content:";

    /// <summary>Starts a GET request. It never ends in the frame in which it was made.</summary>
    public static WebRequest Get(string? address) => World.Current.Web.Get(address ?? "");

    /// <summary>Hands an http or https link to the system's browser. Anything else is refused, and false returned.</summary>
    public static bool OpenLink(string? link)
    {
        if (ParseWebAddress(link) is not { } address)
        {
            Log.Warning("A link was not opened, because it is no web address.");
            return false;
        }

        World.Current.Options.OpenLink(address);
        return true;
    }

    internal static Uri? ParseWebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
