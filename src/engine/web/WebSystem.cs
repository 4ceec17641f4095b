/*
 * Hands back an empty request at once and fills it later, from a shipped file or a download. Each
 * outcome goes through the world's Post, which keeps changes to the request on the main thread and
 * out of the frame that asked.
 */
using Velotta.Engine.Storage;

namespace Velotta.Engine;

/// <summary>Carries out a world's web requests. Shipped files always answer in the next frame, so that a run repeats.</summary>
internal sealed class WebSystem(World world) : IDisposable
{
    /// <summary>
    /// A longer reply makes the client throw, and the request fails.
    /// </summary>
    private const int LargestReply = 16 * 1024 * 1024;
    /// <summary>
    /// Running out of time surfaces as an OperationCanceledException, which Download turns into a
    /// failure.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private HttpClient? client;

    public WebRequest Get(string address)
    {
        var request = new WebRequest();
        if (address.StartsWith(Web.ContentScheme, StringComparison.Ordinal))
            world.Post(() => ReadShippedFile(address[Web.ContentScheme.Length..], request));
        else if (Web.ParseWebAddress(address) is { } remote)
            _ = Download(remote, request);
        else
            world.Post(() => request.Fail("The address is not a web address."));
        return request;
    }

    public void Dispose() => client?.Dispose();

    private void ReadShippedFile(string file, WebRequest request)
    {
        try
        {
            string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(world.Options.ContentFolder));
            // Escapes are decoded before the path is resolved, so "%2E%2E/a.txt" becomes
            // "../a.txt" and is refused below.
            string path = Path.GetFullPath(Path.Join(root, Uri.UnescapeDataString(file)));
            // The separator keeps out siblings that share the prefix: "/game/content2" does not
            // pass for "/game/content".
            if (path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                request.Succeed(File.ReadAllBytes(path));
            else
                request.Fail("The address leads out of the shipped content.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is ArgumentException)
        {
            request.Fail(error.Message);
        }
    }

    private async Task Download(Uri address, WebRequest request)
    {
        client ??= new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LargestReply };
        try
        {
            // The code after this may resume on a pool thread, hence the posts.
            byte[] bytes = await client.GetByteArrayAsync(address).ConfigureAwait(false);
            world.Post(() => request.Succeed(bytes));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            world.Post(() => request.Fail(error.Message));
        }
    }
}
