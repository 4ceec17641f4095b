using System.Net;
using System.Net.Sockets;

namespace Orla.LocalNetwork.Peer2Peer;

// Finding the other copy: the seeker asks on a port of its own, the host answers with its game name.
public sealed partial class NetworkManager
{
    private readonly object seekerLock = new();
    private readonly List<Server> localServers = [];
    private DatagramListener? broadcastClient;
    private DatagramListener? hostListener;

    public delegate void OnServerFound(Server server);

    public static event OnServerFound? onServerFound;

    /// <summary>Set by every request sent, every host listener opened and every answer given; a trace for debugging.</summary>
    public static bool waitingResponse;

    /// <summary>The seeker's port of this pass, which its request carries.</summary>
    public int listenPort
    {
        get
        {
            lock (seekerLock)
                return field;
        }
        private set
        {
            lock (seekerLock)
                field = value;
        }
    }

    public string[] displayLocalServers
    {
        get
        {
            lock (seekerLock)
                return field;
        }
        private set
        {
            lock (seekerLock)
                field = value;
        }
    } = [];

    /// <summary>The name that this copy answers with while it hosts.</summary>
    public string multiGameName { get; private set; } = "";

    /// <summary>An answer has come in since the screens last heard of one.</summary>
    public bool isNewServerFound
    {
        get
        {
            lock (seekerLock)
                return field;
        }
        set
        {
            lock (seekerLock)
                field = value;
        }
    }

    public bool IsHosting => hostListener is not null;

    public IReadOnlyList<Server> LocalServers
    {
        get
        {
            lock (seekerLock)
                return [.. localServers];
        }
    }

    /// <summary>One seeker pass: a new port, an empty list and one request. Late answers to the last pass are lost.</summary>
    public void RefreshServers()
    {
        lock (seekerLock)
        {
            localServers.Clear();
            displayLocalServers = [];
            isNewServerFound = false;
            StopBroadcastListener();
            listenPort = Rng.Range(DiscoveryWire.FirstSeekerPort, DiscoveryWire.LastDrawnSeekerPort + 1);
            if (!ListenServer())
                return;
        }
        FindServer();
    }

    public void StopBroadcastListener()
    {
        lock (seekerLock)
        {
            if (broadcastClient is null)
                return;
            broadcastClient.Dispose();
            broadcastClient = null;
        }
        Log.Info("Broadcast listener closed");
    }

    public void ClearLocalServer()
    {
        lock (seekerLock)
            localServers.Clear();
    }

    /// <summary>Starts answering discovery under <paramref name="gameName"/>, until <see cref="StopHosting"/>.</summary>
    public void InitializeServer(string gameName)
    {
        if (string.IsNullOrEmpty(gameName))
            return;
        StopHosting();
        multiGameName = gameName;
        var reply = DiscoveryWire.Reply(gameName);
        bool isLoopbackOnly = DiscoveryTargets.IsLoopbackOnly;
        var world = World.Current;
        hostListener = DatagramListener.Open(
            DiscoveryWire.HostPort,
            received => AnswerClient(received, reply, isLoopbackOnly, world)
        );
        if (hostListener is null)
        {
            Log.Warning($"Port {DiscoveryWire.HostPort} is taken, so this game cannot be found.");
            return;
        }
        waitingResponse = true;
        Log.Info("Server listening port opened");
        StartServer();
    }

    /// <summary>Stops answering, so that the port is free for the next game.</summary>
    public void StopHosting()
    {
        if (hostListener is null)
            return;
        hostListener.Dispose();
        hostListener = null;
        Log.Info("server listening port closed");
    }

    /// <summary>Opens the seeker's socket on <see cref="listenPort"/>, or on the next free port up to the last.</summary>
    private bool ListenServer()
    {
        var world = World.Current;
        for (; listenPort <= DiscoveryWire.LastSeekerPort; listenPort++)
        {
            broadcastClient = DatagramListener.Open(listenPort, received => AddLocalServer(received, world));
            if (broadcastClient is not null)
            {
                Log.Info($"Broadcast listener opened on port {listenPort}");
                return true;
            }
        }
        Log.Info("Sorry Try To Enter Other Port No");
        return false;
    }

    private void FindServer()
    {
        var targets = DiscoveryTargets.All().Select(address => new IPEndPoint(address, DiscoveryWire.HostPort));
        DatagramListener.SendFromFreshSocket(DiscoveryWire.Request(listenPort), targets);
        waitingResponse = true;
        Log.Info("Find server message sent on broadcast listener");
    }

    /// <summary>On a worker thread. A datagram that is not a name is dropped.</summary>
    private void AddLocalServer(UdpReceiveResult received, World world)
    {
        if (DiscoveryWire.ReadReply(received.Buffer) is not { } name)
            return;
        lock (seekerLock)
        {
            localServers.Add(new Server(name, received.RemoteEndPoint.Address.MapToIPv4().ToString()));
            displayLocalServers = [.. localServers.Select(server => server.name)];
            isNewServerFound = true;
        }
        LogFrom(world, "Server responded to find server message over broadcast listener");
    }

    /// <summary>
    /// On a worker thread. A request without a usable port is ignored. The trace closes the listening port after each
    /// answer, as the request is done with; the socket itself stays open, so that no request is lost in between.
    /// </summary>
    private static void AnswerClient(UdpReceiveResult received, byte[] reply, bool isLoopbackOnly, World world)
    {
        LogFrom(world, "Client message received on server listening port");
        if (DiscoveryWire.ReadRequest(received.Buffer) is not { } port)
            return;
        var seeker = new IPEndPoint(received.RemoteEndPoint.Address, port);
        if (isLoopbackOnly && !IPAddress.IsLoopback(seeker.Address))
            return;
        try
        {
            using var sender = new UdpClient(AddressFamily.InterNetwork);
            sender.Send(reply, reply.Length, seeker);
        }
        catch (SocketException) { }
        LogFrom(world, "server listening port closed");
        waitingResponse = true;
    }

    /// <summary>The log is the main thread's, so a worker's line is handed over.</summary>
    private static void LogFrom(World world, string line) => world.Post(() => Log.Info(line));

    /// <summary>Hands the latest answer to the screens, on the main thread.</summary>
    private void AnnounceFoundServer()
    {
        Server? latest;
        lock (seekerLock)
        {
            if (!isNewServerFound)
                return;
            isNewServerFound = false;
            latest = localServers.LastOrDefault();
        }
        if (latest is not null)
            onServerFound?.Invoke(latest);
    }
}
