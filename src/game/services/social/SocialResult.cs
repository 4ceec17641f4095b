namespace Velotta.Game.Services;

/// <summary>An answer of the social network: an error, or a JSON object.</summary>
public sealed record SocialResult(string RawResult, string? Error = null)
{
    public const string CancelledKey = "cancelled";
    public const string RecipientsKey = "to";

    public bool HasFailed => !string.IsNullOrEmpty(Error);

    public Dictionary<string, object?> ResultDictionary =>
        Json.TryRead<Dictionary<string, object?>>(RawResult, out var values) ? values : [];
}
