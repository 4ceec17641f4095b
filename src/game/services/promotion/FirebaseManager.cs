/*
 * Fetches the promotion version, list and pictures over the web and hands each result to a
 * callback. The Get methods go through Fetch, which turns a failed request into null, and then
 * convert or check the reply themselves.
 */
namespace Velotta.Game.Services;

/// <summary>Fetches from the remote store that holds the promotion list. Each call answers null when it has failed.</summary>
public sealed class FirebaseManager : Component
{
    public const string PATH_PROMOTION_API = "Promotion/API_VERSION";
    public const string PATH_PROMOTION_DATA = "Promotion/Data";
    public const string PATH_PROMOTION_IMAGE = "Promotion/";

    public static FirebaseManager Instance = null!;

    /// <summary>
    /// Loses its trailing slash because Fetch adds one.
    /// </summary>
    private readonly string host = Config.GetString(ConfigKeys.PromotionHost).TrimEnd('/');

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    public void GetApiVersion(Action<string?> onVersion) =>
        Fetch(PATH_PROMOTION_API, reply => onVersion(reply?.Text.Trim()));

    public void GetData(Action<List<PromotionData>?> onData) =>
        Fetch(PATH_PROMOTION_DATA, reply => onData(reply is null ? null : PromotionData.ParseList(reply.Text)));

    /// <summary>
    /// Escaping keeps a slash in the name from adding a path segment. A reply that does not begin
    /// with PngSignature answers null, like a failed request.
    /// </summary>
    public void GetImage(string? imgPath, Action<byte[]?> onImage) =>
        Fetch(
            PATH_PROMOTION_IMAGE + Uri.EscapeDataString(imgPath ?? ""),
            reply => onImage(reply is not null && reply.Bytes.AsSpan().StartsWith(PngSignature) ? reply.Bytes : null)
        );

    protected override void OnCreate() => Instance = this;

    private void Fetch(string path, Action<WebRequest?> onReply)
    {
        var request = Web.Get($"{host}/{path}");
        After(request.Done, () => onReply(request.Error is null ? request : null));
    }
}
