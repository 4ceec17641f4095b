using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;
using Velotta.Game.Multiplayer;

namespace Orla.LocalNetwork.Peer2Peer;

// The link of a match: one host, one guest, every message polled on the main thread.
public sealed partial class NetworkManager
{
    /// <summary>The host's match port, outside the ports that discovery uses.</summary>
    public const string MatchPortKey = "WifiMatchPort";
    public const int DefaultMatchPort = 16210;

    /// <summary>A guest that hears nothing for this long gives up, and so does a link that falls silent.</summary>
    private const int TimeoutMilliseconds = 6000;

    /// <summary>How long a closing link may take to deliver what it still holds.</summary>
    private const float LongestGoodbye = 2;

    /// <summary>Goes with each reliable message, and comes back once the other copy has it.</summary>
    private static readonly object DeliveryMark = new();

    private const string CouldNotConnect = "Could not connect to the game. Please try again.";

    private readonly EventBasedNetListener listener = new();
    private readonly NetDataWriter writer = new();
    private NetManager? link;
    private NetPeer? opponent;
    private Handshake hosted;
    private bool isLinkUp;
    private bool isKnocking;
    private float closingFor = -1;

    /// <summary>
    /// Reliable messages that the other copy has not yet acknowledged. The transport's own queue empties as soon as a
    /// message is first put on the wire, which on a lossy link is not yet delivered.
    /// </summary>
    private int unacknowledged;

    public bool IsConnected => isLinkUp && opponent is { ConnectionState: ConnectionState.Connected };

    /// <summary>
    /// The setting's port, or the usual one for a setting that no socket could take or that discovery already uses.
    /// </summary>
    public static int MatchPort
    {
        get
        {
            int port = Prefs.GetInt(MatchPortKey, DefaultMatchPort);
            if (IsMatchPort(port))
                return port;
            Log.Warning($"{MatchPortKey} {port} is no port for a match, so port {DefaultMatchPort} is used.");
            return DefaultMatchPort;
        }
    }

    private static bool IsMatchPort(int port) =>
        port is > IPEndPoint.MinPort and <= IPEndPoint.MaxPort
        && port is not (>= DiscoveryWire.HostPort and <= DiscoveryWire.LastSeekerPort);

    /// <summary>Guest: knocks at the host that discovery found, with the stake and room read from its hotspot.</summary>
    public void ConnectToServer(string address)
    {
        if (!OpenLink(port: 0) || !IPAddress.TryParse(address, out var host))
        {
            OfflineGameStarter.Instance.OnConnectionFailed(CouldNotConnect);
            return;
        }
        var stake = MultiplayerManager.Instance;
        new Handshake(
            Handshake.ProtocolVersion,
            DiscoveryWire.AsTravelled(WifiManager.SSID),
            stake.betAmount,
            stake.sceneID
        ).WriteTo(writer);
        isKnocking = true;
        link!.Connect(new IPEndPoint(host, MatchPort), writer);
        writer.Reset();
    }

    /// <summary>Closes the link and stops hosting. What is still on its way is delivered first.</summary>
    public void DisconnectFromNetwork()
    {
        StopHosting();
        (isLinkUp, isKnocking) = (false, false);
        if (opponent is { ConnectionState: ConnectionState.Connected } && unacknowledged > 0)
            closingFor = 0;
        else
            CloseLink();
    }

    /// <summary>Host: opens the match port beside the discovery answers.</summary>
    public void StartServer()
    {
        var stake = MultiplayerManager.Instance;
        hosted = new Handshake(
            Handshake.ProtocolVersion,
            DiscoveryWire.AsTravelled(multiGameName),
            stake.betAmount,
            stake.sceneID
        );
        int port = MatchPort;
        if (OpenLink(port))
        {
            OfflineGameStarter.Instance.OnServerInitialized();
            return;
        }
        Log.Warning($"Port {port} is taken, so no guest can join.");
        StopHosting();
        OfflineGameStarter.Instance.OnHostingFailed(port);
    }

    private bool OpenLink(int port)
    {
        CloseLink();
        link = new NetManager(listener)
        {
            DisconnectTimeout = TimeoutMilliseconds,
            ReconnectDelay = 500,
            MaxConnectAttempts = TimeoutMilliseconds / 500,
            ChannelsCount = 1,
        };
        if (link.Start(port))
            return true;
        link = null;
        return false;
    }

    private void CloseLink()
    {
        (closingFor, unacknowledged, isKnocking) = (-1, 0, false);
        (isLinkUp, opponent) = (false, null);
        link?.Stop(sendDisconnectMessages: true);
        link = null;
    }

    private void ListenToLink()
    {
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerConnectedEvent += OnPeerConnected;
        listener.PeerDisconnectedEvent += OnPeerDisconnected;
        listener.NetworkReceiveEvent += OnNetworkReceive;
        listener.DeliveryEvent += OnDelivered;
    }

    private void PollLink()
    {
        link?.PollEvents();
        if (closingFor < 0)
            return;
        closingFor += Time.RealDelta;
        if (opponent is null || unacknowledged == 0 || closingFor > LongestGoodbye)
            CloseLink();
    }

    private void OnConnectionRequest(ConnectionRequest request)
    {
        string? refusal =
            opponent is not null || !IsHosting ? "That game already has two players."
            : Handshake.Read(request.Data) is not { } knock ? "That is not a game of ours."
            : knock.RefusalBy(hosted);
        if (refusal is null)
        {
            request.Accept();
            return;
        }
        writer.Put(refusal);
        request.Reject(writer);
        writer.Reset();
    }

    private void OnPeerConnected(NetPeer peer)
    {
        (opponent, isLinkUp, isKnocking) = (peer, true, false);
        if (IsHosting)
        {
            // One guest only: nobody else needs to find this game now.
            StopHosting();
            OfflineGameStarter.Instance.OnGuestArrived();
            NetworkPlayers.SetSideBeforeTheRoom(PlayerSide.FRONT);
            SendMyName(MultiplayerManager.PlayerName);
        }
        else
        {
            NetworkPlayers.SetSideBeforeTheRoom(PlayerSide.BACK);
            OfflineGameStarter.Instance.OnConnectedToServer();
        }
        MultiplayerManager.Instance.SetGamePlay();
    }

    private void OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (peer != opponent && opponent is not null)
            return;

        var (wasLinkUp, wasKnocking) = (isLinkUp, isKnocking);
        (isLinkUp, isKnocking, opponent) = (false, false, null);
        if (wasLinkUp)
        {
            MultiplayerManager.Instance.OnOpponentDisconnectedFromRoom();
            return;
        }
        // A knock that never became a link: refused, unanswered or unreachable. A link that this copy is already
        // closing, and whose far end closes first, is no failure.
        if (wasKnocking && info.Reason != DisconnectReason.DisconnectPeerCalled)
            OfflineGameStarter.Instance.OnConnectionFailed(RefusalText(info));
    }

    private static string RefusalText(DisconnectInfo info)
    {
        if (info.Reason == DisconnectReason.ConnectionRejected && info.AdditionalData.TryGetString(out string text))
            return MatchMessages.PlainName(text, 80);
        return CouldNotConnect;
    }

    private void Send(DeliveryMethod delivery)
    {
        if (IsConnected && delivery == DeliveryMethod.Sequenced)
            opponent!.Send(writer, delivery);
        else if (IsConnected)
        {
            opponent!.SendWithDeliveryEvent(writer, delivery, DeliveryMark);
            unacknowledged++;
        }
        writer.Reset();
    }

    private void OnDelivered(NetPeer peer, object userData)
    {
        if (peer == opponent && ReferenceEquals(userData, DeliveryMark))
            unacknowledged = Math.Max(0, unacknowledged - 1);
    }

    private NetDataWriter Begin(MatchMessage kind)
    {
        writer.Reset();
        writer.Put((byte)kind);
        return writer;
    }
}
