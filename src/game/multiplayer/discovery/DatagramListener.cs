using System.Net;
using System.Net.Sockets;

namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>
/// A UDP socket that hands every datagram to a callback on a worker thread until it is closed. A closed socket ends
/// its receive quietly; that is how every listener stops.
/// </summary>
public sealed class DatagramListener : IDisposable
{
    private readonly UdpClient socket;

    private DatagramListener(UdpClient socket) => this.socket = socket;

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    /// <returns>Null when the port cannot be opened.</returns>
    public static DatagramListener? Open(int port, Action<UdpReceiveResult> onDatagram)
    {
        UdpClient socket;
        try
        {
            socket = new UdpClient(new IPEndPoint(IPAddress.Any, port));
        }
        catch (SocketException)
        {
            return null;
        }

        var listener = new DatagramListener(socket);
        _ = Task.Run(() => listener.Receive(onDatagram));
        return listener;
    }

    /// <summary>Sends one datagram from a fresh socket. A target that cannot be reached is logged and skipped.</summary>
    public static void SendFromFreshSocket(byte[] datagram, IEnumerable<IPEndPoint> targets)
    {
        using var sender = new UdpClient(AddressFamily.InterNetwork) { EnableBroadcast = true };
        foreach (var target in targets)
        {
            try
            {
                sender.Send(datagram, datagram.Length, target);
            }
            catch (SocketException exception)
            {
                Log.Info($"Discovery could not reach {target}: {exception.SocketErrorCode}");
            }
        }
    }

    public void Dispose() => socket.Dispose();

    private async Task Receive(Action<UdpReceiveResult> onDatagram)
    {
        while (true)
        {
            UdpReceiveResult received;
            try
            {
                received = await socket.ReceiveAsync();
            }
            catch (Exception exception) when (exception is ObjectDisposedException or SocketException)
            {
                return;
            }
            onDatagram(received);
        }
    }
}
