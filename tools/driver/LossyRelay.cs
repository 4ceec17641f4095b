/*
 * Forwards UDP datagrams both ways between two loopback sockets, so that each end talks only to
 * the relay. One receive loop per socket picks the route, draws whether the datagram is lost and
 * queues the others with a due time. A single delivery loop then sends them on. The loops start in
 * the constructor and share one queue, one random generator and the stop token, which Dispose
 * cancels.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Velotta.Driver;

/// <summary>
/// A poor Wi-Fi between two copies on this machine: every datagram between a guest and its host is held back for a
/// while, and some are lost on the way. The guest knocks at the relay's port; the relay speaks to the host's.
/// </summary>
public sealed class LossyRelay : IDisposable
{
    private readonly UdpClient front;
    private readonly UdpClient back = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly IPEndPoint host;
    private readonly TimeSpan delay;
    private readonly double loss;
    private readonly Random random = new(5);
    private readonly BlockingCollection<(DateTime Due, UdpClient From, byte[] Datagram, IPEndPoint To)> queue = [];
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Taken from the sender of the latest datagram at the front; the host's answers go there.
    /// </summary>
    private IPEndPoint? guest;

    public LossyRelay(int port, int hostPort, TimeSpan delay, double loss)
    {
        front = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
        (host, this.delay, this.loss) = (new IPEndPoint(IPAddress.Loopback, hostPort), delay, loss);
        _ = Task.Run(() => Pass(front, received => (back, host, guest = received)));
        _ = Task.Run(() => Pass(back, _ => (front, guest!, guest)));
        _ = Task.Run(Deliver);
    }

    public int Sent { get; private set; }
    public int Lost { get; private set; }

    public void Dispose()
    {
        // Ends the delivery loop as well, so datagrams still queued are dropped.
        stop.Cancel();
        front.Dispose();
        back.Dispose();
    }

    private async Task Pass(
        UdpClient from,
        Func<IPEndPoint, (UdpClient Socket, IPEndPoint To, IPEndPoint? Guest)> route
    )
    {
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult received;
            try
            {
                received = await from.ReceiveAsync(stop.Token);
            }
            catch (Exception exception)
                when (exception is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            var (socket, to, _) = route(received.RemoteEndPoint);
            // Both receive loops draw and count here, and Random is not thread-safe.
            lock (random)
            {
                Sent++;
                // NextDouble is below 1, so a loss of 0 drops nothing and 1 drops everything; Sent
                // includes the lost.
                if (random.NextDouble() < loss)
                {
                    Lost++;
                    continue;
                }
            }
            queue.Add((DateTime.UtcNow + delay, socket, received.Buffer, to));
        }
    }

    private void Deliver()
    {
        try
        {
            foreach (var (due, socket, datagram, to) in queue.GetConsumingEnumerable(stop.Token))
            {
                // With a delay of 50 ms, datagrams arriving at 0 and 10 ms leave at about 50 and
                // 60: the second waits only the remaining 10, not another 50.
                var wait = due - DateTime.UtcNow;
                if (wait > TimeSpan.Zero)
                    Thread.Sleep(wait);
                try
                {
                    socket.Send(datagram, datagram.Length, to);
                }
                catch (Exception exception) when (exception is ObjectDisposedException or SocketException) { }
            }
        }
        catch (OperationCanceledException) { }
    }
}
