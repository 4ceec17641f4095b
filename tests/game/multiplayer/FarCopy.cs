using System.Collections.Concurrent;
using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;
using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Tests.Game.Multiplayer;

/// <summary>
/// The other copy of a Wi-Fi match, played by the test through a socket of its own on this machine: as the guest it
/// joins the game's host, as the host it lets the game in; it says what a copy says, and keeps what it hears. A thread
/// of its own polls it.
/// </summary>
internal sealed class FarCopy : IDisposable
{
    private readonly EventBasedNetListener listener = new();
    private readonly NetManager client;
    private readonly NetDataWriter writer = new();
    private readonly ConcurrentQueue<(MatchMessage Kind, byte[] Payload)> heard = new();
    private readonly Lock gate = new();
    private readonly Timer poll;
    private volatile NetPeer? other;
    private volatile bool isLost;

    /// <summary>Joins the game's host with this knock.</summary>
    public FarCopy(Handshake handshake)
        : this((Handshake?)handshake) { }

    private FarCopy(Handshake? knock)
    {
        client = new NetManager(listener);
        listener.PeerConnectedEvent += peer => other = peer;
        listener.PeerDisconnectedEvent += (_, _) => isLost = true;
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            byte[] message = reader.GetRemainingBytes();
            if (message.Length > 0)
                heard.Enqueue(((MatchMessage)message[0], message[1..]));
            reader.Recycle();
        };
        if (knock is { } handshake)
        {
            client.Start();
            handshake.WriteTo(writer);
            client.Connect(new IPEndPoint(IPAddress.Loopback, NetworkManager.DefaultMatchPort), writer);
        }
        else
        {
            listener.ConnectionRequestEvent += request => request.Accept();
            client.Start(IPAddress.Loopback, IPAddress.IPv6None, NetworkManager.DefaultMatchPort);
        }
        poll = new Timer(_ => Poll(), null, 0, 10);
    }

    /// <summary>Hosts a game on the match port, which lets in whichever copy knocks.</summary>
    public static FarCopy Hosting() => new(knock: null);

    public bool IsIn => other is not null && !isLost;
    public bool IsLost => isLost;

    /// <summary>Sends one message as the game's own link frames it: its kind, then what <paramref name="payload"/> adds.</summary>
    public void Send(MatchMessage kind, Action<NetDataWriter>? payload = null)
    {
        lock (gate)
        {
            writer.Reset();
            writer.Put((byte)kind);
            payload?.Invoke(writer);
            other!.Send(writer, DeliveryMethod.ReliableOrdered);
        }
    }

    public void SendService(Vector3 velocity, Vector3 position) =>
        Send(
            MatchMessage.Service,
            message =>
            {
                foreach (
                    float value in (float[])[velocity.X, velocity.Y, velocity.Z, position.X, position.Y, position.Z]
                )
                    message.Put(value);
            }
        );

    /// <summary>The payloads of every message of this kind heard so far, oldest first.</summary>
    public NetDataReader[] Heard(MatchMessage kind) =>
        [.. heard.Where(message => message.Kind == kind).Select(message => new NetDataReader(message.Payload))];

    public void Forget() => heard.Clear();

    public void Dispose()
    {
        poll.Dispose();
        lock (gate)
            client.Stop();
    }

    private void Poll()
    {
        lock (gate)
            client.PollEvents();
    }
}
