/*
 * Answers hotspot calls from a few fields and a datagram exchange on the local network. ScanWifi
 * opens a listener, sends out a request with its port, gathers names until ScanTime is over and
 * posts Report to the world. Report replaces the seen names and raises ScanResultArrived.
 * ConnectToHotspot accepts just those names, so a scan has to report before a join can succeed.
 */
using System.Net;
using Newtonsoft.Json;
using Orla.LocalNetwork.Peer2Peer;
using Velotta.Game.Multiplayer;

namespace Velotta.Offline;

/// <summary>
/// Stands in for the phone's hotspot without touching the radio. A "hotspot" is a name that this copy answers
/// discovery with; a scan asks the network who answers, and lists those names.
/// </summary>
public sealed class LocalHotspot(World world) : IHotspotPlugin
{
    /// <summary>How long a scan listens for answers before it reports.</summary>
    private static readonly TimeSpan ScanTime = TimeSpan.FromSeconds(1);

    private readonly HashSet<string> seen = [];
    private bool isWifiOn = true;
    /// <summary>
    /// The name given to this copy's hotspot, or null while it is off.
    /// </summary>
    private string? hotspot;
    private string? joined;

    public event Action<string>? ScanResultArrived;

    public bool HasRequiredPermissionForCreateHotspot() => true;

    public int HasRequiredPermissionForJoinHotspot() => 1;

    public void OpenActivityForWriteSettings() { }

    public void TurnGPSOn() { }

    public bool IsWifiEnabled() => isWifiOn;

    public bool WifiChangeState(bool on) => isWifiOn = on;

    public bool isHotSpotOn() => hotspot is not null;

    public int ChangeHotSpotState(bool on, string ssid)
    {
        hotspot = on ? ssid : null;
        return 1;
    }

    public int ScanWifi()
    {
        var names = new List<string>();
        var listener = OpenOnAFreePort(received =>
        {
            if (DiscoveryWire.ReadReply(received.Buffer) is { } name)
            {
                // The list is shared with the continuation below, which may run on another thread.
                lock (names)
                    names.Add(name);
            }
        });
        if (listener is null)
            return 0;

        var targets = DiscoveryTargets.All().Select(address => new IPEndPoint(address, DiscoveryWire.HostPort));
        // The listener is already open here, so that even the quickest reply finds it.
        DatagramListener.SendFromFreshSocket(DiscoveryWire.Request(listener.Port), targets);
        _ = Task.Delay(ScanTime)
            .ContinueWith(_ =>
            {
                listener.Dispose();
                List<string> found;
                lock (names)
                    found = [.. names.Distinct()];
                // Posting keeps seen and the event's subscribers off the pool thread that ends the
                // scan.
                world.Post(() => Report(found));
            });
        return 1;
    }

    /// <summary>
    /// A name missing from the latest report also undoes an earlier join.
    /// </summary>
    public void ConnectToHotspot(string ssid) => joined = seen.Contains(ssid) ? ssid : null;

    public bool IsConnectToHotspot(string ssid) => joined == ssid;

    private void Report(List<string> names)
    {
        seen.Clear();
        seen.UnionWith(names);
        // Three parallel lists, matched by index: names A and B with B joined give
        // [["A","B"],["WPA2","WPA2"],[false,true]].
        string[] modes = [.. names.Select(_ => "WPA2")];
        bool[] connected = [.. names.Select(name => name == joined)];
        ScanResultArrived?.Invoke(JsonConvert.SerializeObject(new object[] { names, modes, connected }));
    }

    /// <summary>
    /// Climbs from a random first port until one opens, and gives null when none does, which
    /// ScanWifi reports as 0.
    /// </summary>
    private static DatagramListener? OpenOnAFreePort(Action<System.Net.Sockets.UdpReceiveResult> onDatagram)
    {
        for (
            int port = Rng.Range(DiscoveryWire.FirstSeekerPort, DiscoveryWire.LastDrawnSeekerPort + 1);
            port <= DiscoveryWire.LastSeekerPort;
            port++
        )
        {
            if (DatagramListener.Open(port, onDatagram) is { } listener)
                return listener;
        }
        return null;
    }
}
