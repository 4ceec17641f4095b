/*
 * Serves bytes held in memory over plain sockets, so that tests can download through real HTTP.
 * The constructor starts listening and a background task answers each connection on its own, while
 * the test adds or replaces content by path. Each answered path is queued in Requested, and
 * StepUntil lets a test wait for that while the game goes on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velotta.Driver;

namespace Velotta.Tests.Game;

/// <summary>A real HTTP server on this machine, which answers 404 for a path that it was not given.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers in parallel tests do not collide; Host
    /// gives the chosen one.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Tests change this while background tasks read it, hence the concurrent dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Host => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<string> Requested { get; } = [];

    /// <summary>Game time costs nothing, so this waits on the real clock while it steps the game.</summary>
    public static void StepUntil(GameDriver game, Func<bool> condition)
    {
        for (int tries = 0; !condition(); tries++)
        {
            // With at least 2 ms a try, it gives up after 20 s or more of real time.
            Assert.True(tries < 10_000, "The server's answer never arrived.");
            Thread.Sleep(2);
            game.Step();
        }
    }

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Serve(string path, byte[] bytes) => files[path] = bytes;

    public void Dispose() => listener.Dispose();

    private async Task Listen()
    {
        // Ends when the listener is disposed, as the pending accept then throws inside this
        // discarded task.
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        // The path is the second word of the request line and is looked up undecoded, so content
        // must be registered with the same percent escapes that the client sends.
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        // Reads the headers up to the empty line that ends them.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        byte[]? body = files.GetValueOrDefault(path);
        string status = body is null ? "404 Not Found" : "200 OK";
        string head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
        // Queued only after the answer is written, so a test that finds the path here knows that
        // the reply has been sent, though perhaps not yet read.
        Requested.Enqueue(path);
    }
}
