/*
 * Drives a real hosting game over loopback UDP and checks discovery, the handshake, the choice of
 * match port and the filtering of match messages. FindHost asks for hosts through the game's own
 * discovery, Knock makes one short connection attempt and reports the answer, and HostAndLetIn
 * returns a GuestSocket that stays connected until disposed. The game advances only while a test
 * steps it or waits on it, whereas a GuestSocket is polled by a timer. The stake and scene set in
 * the constructor are shared by the host and by the handshakes that should match it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Utils;
using Orla.LocalNetwork.Peer2Peer;
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Multiplayer;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game.Multiplayer;

/// <summary>A hosting copy of the real game, met by sockets of the test's own, on this machine only.</summary>
public sealed class LinkTests : IDisposable
{
    /// <summary>
    /// The ë keeps the name outside plain ASCII, so tests compare it through
    /// DiscoveryWire.AsTravelled and not with this text itself.
    /// </summary>
    private const string GameName = "QX-Zoë-2";
    private readonly GameDriver game = new(new DriverOptions { Pace = 4 });

    public LinkTests()
    {
        game.LaySavedGame(SavedStage.Unlocked);
        game.Start();
        (Match.betAmount, Match.sceneID) = (Stake.All[2].price, Stake.All[2].sceneID);
    }

    private static NetworkManager Net => NetworkManager.Instance!;
    private static MultiplayerManager Match => MultiplayerManager.Instance;

    /// <summary>
    /// The link is closed while the game still exists, since the network manager belongs to it; the
    /// next test then hosts on the same fixed ports.
    /// </summary>
    public void Dispose()
    {
        Net.DisconnectFromNetwork();
        game.Dispose();
    }

    [Fact]
    public void AHostIsFoundByTheNameAsItTravelledAndCanHostAgain()
    {
        // The second round can only host and be found if the first one's disconnect gave its ports
        // back.
        for (int round = 0; round < 2; round++)
        {
            Net.InitializeServer(GameName);
            Assert.True(Net.IsHosting);
            var found = FindHost();
            Assert.Equal((DiscoveryWire.AsTravelled(GameName), "127.0.0.1"), (found.name, found.address));
            Net.DisconnectFromNetwork();
            Assert.False(Net.IsHosting);
        }
    }

    [Fact]
    public void AnEmptyPassFindsNothingAndSaysSo()
    {
        // No server was started, so the pass has nobody to hear from; the half second gives it
        // time to run.
        Net.RefreshServers();
        game.Wait(0.5f);
        Assert.False(Net.isNewServerFound);
        Assert.Empty(Net.LocalServers);
    }

    [Fact]
    public void TenThousandJunkDatagramsChangeNothing()
    {
        Net.InitializeServer(GameName);
        // A fixed seed sends the same bytes on each run, so a failure can be repeated.
        var random = new Random(7);
        using (var junk = new UdpClient(AddressFamily.InterNetwork))
        {
            for (int i = 0; i < 10_000; i++)
            {
                // The upper bound is exclusive: lengths run from 0, an empty datagram, to 599
                // bytes.
                var datagram = new byte[random.Next(0, 600)];
                random.NextBytes(datagram);
                // Even rounds go to discovery and odd ones to the match port, 5,000 each.
                int port = i % 2 == 0 ? DiscoveryWire.HostPort : NetworkManager.DefaultMatchPort;
                junk.Send(datagram, datagram.Length, new IPEndPoint(IPAddress.Loopback, port));
                // A frame every 500 datagrams, 20 in all, lets the game work through the junk
                // while more is still coming.
                if (i % 500 == 0)
                    game.Step();
            }
        }
        game.Wait(1);
        Assert.True(Net.IsHosting);
        Assert.Equal(DiscoveryWire.AsTravelled(GameName), FindHost().name);
        // Knock gives the protocol version only when it was let in, so this shows that the match
        // port still takes a proper guest after the junk.
        Assert.Equal(
            Handshake.ProtocolVersion,
            Knock(
                new Handshake(
                    Handshake.ProtocolVersion,
                    DiscoveryWire.AsTravelled(GameName),
                    Match.betAmount,
                    Match.sceneID
                )
            ).Version
        );
    }

    /// <summary>
    /// Each row spoils one field of an otherwise matching handshake: the version, the name or the
    /// stake. A stake of 0 is a marker for the host's own stake, because an attribute cannot hold a
    /// value known only at run time.
    /// </summary>
    [Theory]
    [InlineData(0, GameName, 0, "another version")]
    [InlineData(Handshake.ProtocolVersion, "QX-Bob-2", 0, "not hosted")]
    [InlineData(Handshake.ProtocolVersion, GameName, 500, "stake")]
    public void TheHostTurnsAwayAGuestThatDoesNotMatch(int version, string name, int stake, string reason)
    {
        Net.InitializeServer(GameName);
        var knock = new Handshake(
            version,
            DiscoveryWire.AsTravelled(name),
            stake == 0 ? Match.betAmount : stake,
            Match.sceneID
        );
        var answer = Knock(knock);
        Assert.Equal(DisconnectReason.ConnectionRejected, answer.Reason);
        Assert.Contains(reason, answer.Text);
        // A refused guest must not use up the place: the host goes on waiting for the right one.
        Assert.True(Net.IsHosting);
    }

    [Fact]
    public void AHostTakesOneGuestOnly()
    {
        using var first = HostAndLetIn();
        // Hosting ends as soon as the first guest is in, yet the match port still answers the
        // second knock, with a refusal and its reason.
        Assert.False(Net.IsHosting);
        var second = Knock(
            new Handshake(
                Handshake.ProtocolVersion,
                DiscoveryWire.AsTravelled(GameName),
                Match.betAmount,
                Match.sceneID
            )
        );
        Assert.Equal(DisconnectReason.ConnectionRejected, second.Reason);
        Assert.Contains("two players", second.Text);
    }

    /// <summary>A port that no socket could take, or that discovery already uses, gives way to the usual one.</summary>
    [Theory]
    [InlineData(99999)]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(DiscoveryWire.HostPort)]
    [InlineData(DiscoveryWire.LastSeekerPort)]
    public void AMatchPortThatCannotServeFallsBackToTheUsualOne(int port)
    {
        // The port is stored before hosting begins, so that the host meets the unusable value when
        // it picks its port.
        Prefs.SetInt(NetworkManager.MatchPortKey, port);
        WifiManager.SSID = GameName;
        OfflineGameStarter.Instance.OnHostGame();
        game.WaitForText("waiting for other user to join...", 10);
        using var guest = Guest(
            new Handshake(
                Handshake.ProtocolVersion,
                DiscoveryWire.AsTravelled(GameName),
                Match.betAmount,
                Match.sceneID
            )
        );
        // The guest knocks at the default port, so its arrival alone proves the fallback.
        game.WaitUntil(() => Net.IsConnected, "the guest is in at the usual port", 20);
    }

    [Fact]
    public void AHostWhoseMatchPortIsTakenSaysSoAndStopsWaiting()
    {
        // Holding the default match port on all IPv4 addresses for the whole test makes the game's
        // own attempt to bind it fail.
        using var taken = new UdpClient(new IPEndPoint(IPAddress.Any, NetworkManager.DefaultMatchPort));
        WifiManager.SSID = GameName;
        OfflineGameStarter.Instance.OnHostGame();
        game.WaitForText(
            $"Could not host the game: port {NetworkManager.DefaultMatchPort} is in use by another program."
        );
        game.WaitUntil(() => !GuiManager.instance.loaderPopup.IsShown, "no spinner is left waiting", 2);
        Assert.False(Net.IsHosting, "nobody finds a game that cannot be joined");
    }

    [Fact]
    public void TheHostAnswersOnlyAtAPortThatASeekerListensOn()
    {
        Net.InitializeServer(GameName);
        Assert.True(IsAnsweredAt(15500));
        // This port and the one just past the last seeker port lie outside the range, so a request
        // naming either must go unanswered although a socket is listening there.
        Assert.False(IsAnsweredAt(NetworkManager.DefaultMatchPort + 100));
        Assert.False(IsAnsweredAt(DiscoveryWire.LastSeekerPort + 1));
    }

    [Fact]
    public void TheLastPointReachesTheOtherCopyBeforeTheLinkCloses()
    {
        using var guest = HostAndLetIn();
        // The disconnect follows the send with no frame between them, so the point arrives only if
        // closing the link first delivers what is queued.
        Net.SendUpdatePoints(HitTurn.AI);
        Net.DisconnectFromNetwork();
        game.WaitUntil(() => guest.IsGone, "the host closes the link", 20);
        // The message is the kind's byte followed by the turn as a four-byte little-endian
        // integer, here 1.
        Assert.Contains(guest.Received, message => message is [(byte)MatchMessage.Point, 1, 0, 0, 0]);
    }

    /// <summary>What the other copy sends passes the same checks as it arrives, or is dropped whole.</summary>
    [Fact]
    public void AMessageThatCouldNotComeFromTheGameIsDroppedAsItArrives()
    {
        var seen = new List<string>();
        // The handlers are kept in variables so that the finally block removes the same delegates
        // it added.
        NetworkManager.OnNetworkServerHit onService = (velocity, _) => seen.Add($"service {velocity.X}");
        NetworkManager.OnUpdatePoints onPoint = turn => seen.Add($"point {turn}");
        NetworkPlayers.OnNetworkBetAndSticker onRacket = (bat, sticker, _) => seen.Add($"racket {bat} {sticker}");
        NetworkManager.onNetworkServerHit += onService;
        NetworkManager.onUpdatePoints += onPoint;
        NetworkPlayers.onNetworkBetAndSticker += onRacket;
        try
        {
            using var guest = HostAndLetIn();
            const int KnownCountry = 5;
            // Enum values are cast to int because GuestSocket.Send writes only strings, ints and
            // floats.
            int back = (int)PlayerSide.BACK;
            (MatchMessage Kind, object[] Payload)[] good =
            [
                (MatchMessage.Name, ["Robin"]),
                (MatchMessage.Flag, [KnownCountry]),
                (MatchMessage.RacketAndSticker, [3, 0, back]),
                (MatchMessage.Service, [1f, 2f, 3f, 0f, 4f, 0f]),
                (MatchMessage.Point, [(int)HitTurn.AI]),
            ];
            (MatchMessage Kind, object[] Payload)[] bad =
            [
                (MatchMessage.Name, [new string('x', MatchMessages.LongestMessage)]),
                (MatchMessage.Flag, [500]),
                (MatchMessage.RacketAndSticker, [4, 0, back]),
                (MatchMessage.RacketAndSticker, [3, 0, 7]),
                (MatchMessage.Service, [1f, float.NaN, 3f, 0f, 4f, 0f]),
                (MatchMessage.Service, [1f, 2f, 3f, 0f, 4f]),
                (MatchMessage.Point, [7]),
            ];
            // The messages travel reliably and in order, so once the closing PLAYER point is
            // heard, the bad ones sent before it have been received too. Without that marker, a
            // dropped message could not be told from a late one.
            foreach (var (kind, payload) in good.Concat(bad).Append((MatchMessage.Point, [(int)HitTurn.PLAYER])))
                guest.Send(kind, payload);

            game.WaitUntil(() => seen.Contains($"point {HitTurn.PLAYER}"), "the last message arrives", 20);
            // Four entries: the three good messages that raise an event, then the marker. The bad
            // ones add nothing, not even the service that lacks only its last float. Name and flag
            // raise none of these events, so they are checked below by their effect, which also
            // shows that the overlong name and flag 500 replaced nothing.
            Assert.Equal(["racket 3 0", "service 1", $"point {HitTurn.AI}", $"point {HitTurn.PLAYER}"], seen);
            Assert.Equal("Robin", Net.opponentName);
            Assert.Equal(GuiManager.FlagOf(KnownCountry), GuiManager.instance.cpuFlag.Source);
        }
        finally
        {
            // The events are static and outlive this test, so handlers left behind would go on
            // being called in later ones.
            NetworkManager.onNetworkServerHit -= onService;
            NetworkManager.onUpdatePoints -= onPoint;
            NetworkPlayers.onNetworkBetAndSticker -= onRacket;
        }
    }

    [Fact]
    public void AGuestWhoseHostNeverAnswersIsToldSo()
    {
        // Nothing hosts here, so the attempt has to run out before the message appears, hence the
        // long limit.
        WifiManager.SSID = GameName;
        Net.ConnectToServer("127.0.0.1");
        game.WaitForText("Could not connect to the game. Please try again.", 60);
    }

    /// <summary>Asks the host from a socket that listens at <paramref name="port"/>, and tells whether it answered there.</summary>
    private bool IsAnsweredAt(int port)
    {
        using var seeker = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
        // The request carries the port to answer at, which is also the port this socket is bound
        // to.
        byte[] request = DiscoveryWire.Request(port);
        // Receiving starts before the request goes out and is never awaited: an unanswered request
        // leaves the task incomplete after the wait, which gives false.
        var reply = seeker.ReceiveAsync();
        seeker.Send(request, request.Length, new IPEndPoint(IPAddress.Loopback, DiscoveryWire.HostPort));
        game.Wait(1);
        return reply.IsCompletedSuccessfully;
    }

    /// <summary>Knocks with a socket of the test's own, and tells whether the host let it in (the version) or why not.</summary>
    private (int Version, DisconnectReason Reason, string Text) Knock(Handshake handshake)
    {
        // Timeout doubles as the mark for "no answer yet", so a real timeout does not end the wait
        // below; WaitUntil's own limit does.
        var listener = new EventBasedNetListener();
        (bool isIn, DisconnectReason reason, string text) = (false, DisconnectReason.Timeout, "");
        listener.PeerConnectedEvent += _ => isIn = true;
        listener.PeerDisconnectedEvent += (_, info) =>
        {
            reason = info.Reason;
            // TryGetString leaves null when the host sent no text, which the return value turns
            // into an empty string.
            info.AdditionalData.TryGetString(out text);
        };
        var client = new NetManager(listener);
        client.Start();
        var writer = new NetDataWriter();
        handshake.WriteTo(writer);
        client.Connect(new IPEndPoint(IPAddress.Loopback, NetworkManager.DefaultMatchPort), writer);
        game.WaitUntil(
            () =>
            {
                // Polling inside the condition raises the callbacks on the test's own thread,
                // between the game's frames, so the captured variables need no lock.
                client.PollEvents();
                return isIn || reason != DisconnectReason.Timeout;
            },
            "the host answers",
            seconds: 20
        );
        client.Stop();
        // The version is this copy's own constant, used as a sign of admission, and -1 means
        // refused. The client has already stopped, so an admitted knock does not stay connected.
        return (isIn ? Handshake.ProtocolVersion : -1, reason, text ?? "");
    }

    /// <summary>A guest of the test's own that stays in, polled by a thread of its own, until it is disposed.</summary>
    private static GuestSocket Guest(Handshake handshake) => new(handshake);

    /// <summary>Hosts the game and lets a guest of the test's own in.</summary>
    private GuestSocket HostAndLetIn()
    {
        // Hosting comes first, so that the port is open when the guest knocks. The caller owns the
        // returned guest and disposes it.
        Net.InitializeServer(GameName);
        var guest = Guest(
            new Handshake(
                Handshake.ProtocolVersion,
                DiscoveryWire.AsTravelled(GameName),
                Match.betAmount,
                Match.sceneID
            )
        );
        game.WaitUntil(() => Net.IsConnected, "the guest is in", 20);
        return guest;
    }

    /// <summary>
    /// A lasting guest whose callbacks run on timer threads while the test reads from its own. They
    /// share only a concurrent queue and a volatile flag, so the test can wait on them without a
    /// lock.
    /// </summary>
    private sealed class GuestSocket : IDisposable
    {
        private readonly NetManager client;
        private readonly Timer poll;
        private readonly ConcurrentQueue<byte[]> received = new();
        private volatile bool isGone;

        public GuestSocket(Handshake handshake)
        {
            var listener = new EventBasedNetListener();
            // The handlers are attached before the client starts, so no message or disconnect can
            // come too early to be seen.
            listener.NetworkReceiveEvent += (_, reader, _, _) => received.Enqueue(reader.GetRemainingBytes());
            listener.PeerDisconnectedEvent += (_, _) => isGone = true;
            client = new NetManager(listener);
            client.Start();
            var writer = new NetDataWriter();
            handshake.WriteTo(writer);
            client.Connect(new IPEndPoint(IPAddress.Loopback, NetworkManager.DefaultMatchPort), writer);
            poll = new Timer(_ => client.PollEvents(), null, 0, 15);
        }

        /// <summary>Every message from the host so far, its kind's byte first.</summary>
        public IReadOnlyCollection<byte[]> Received => received;

        public bool IsGone => isGone;

        /// <summary>Sends one message as the game's own link frames it: its kind's byte, then its values.</summary>
        public void Send(MatchMessage kind, object[] payload)
        {
            var writer = new NetDataWriter();
            writer.Put((byte)kind);
            foreach (object value in payload)
            {
                // The value's runtime type decides how it is written, so 1 and 1f give different
                // bytes and a payload must use the exact types the message expects.
                switch (value)
                {
                    case string text:
                        writer.Put(text);
                        break;
                    case int number:
                        writer.Put(number);
                        break;
                    case float number:
                        writer.Put(number);
                        break;
                }
            }
            // Needs a live connection, as FirstPeer is null without one; HostAndLetIn returns only
            // after the host has seen the guest. Ordered delivery is what lets a test use its last
            // message as a marker.
            client.FirstPeer!.Send(writer, DeliveryMethod.ReliableOrdered);
        }

        public void Dispose()
        {
            // The timer goes first, so that it starts no further polls on a stopped client.
            poll.Dispose();
            client.Stop();
        }
    }

    private Server FindHost()
    {
        Server? found = null;
        NetworkManager.OnServerFound listener = server => found = server;
        // The listener is in place before the search starts, so a quick answer is not missed, and
        // it comes off even when the wait fails. If several hosts answer, the latest one heard is
        // kept.
        NetworkManager.onServerFound += listener;
        try
        {
            Net.RefreshServers();
            game.WaitUntil(() => found is not null, "the host answers", seconds: 5);
        }
        finally
        {
            NetworkManager.onServerFound -= listener;
        }
        return found!;
    }
}
