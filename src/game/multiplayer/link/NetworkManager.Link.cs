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

    private static int MatchPort => Prefs.GetInt(MatchPortKey, DefaultMatchPort);

    /// <summary>Guest: knocks at the host that discovery found, with the stake and room read from its hotspot.</summary>
    public void ConnectToServer(string address)
    {
        OpenLink(port: 0);
        var stake = MultiplayerManager.Instance;
        new Handshake(
            Handshake.ProtocolVersion,
            DiscoveryWire.AsTravelled(WifiManager.SSID),
            stake.betAmount,
            stake.sceneID
        ).WriteTo(writer);
        if (!IPAddress.TryParse(address, out var host))
            return;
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
        if (OpenLink(MatchPort))
            OfflineGameStarter.Instance.OnServerInitialized();
        else
            Log.Warning($"Port {MatchPort} is taken, so no guest can join.");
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
        return "Could not connect to the game. Please try again.";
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
