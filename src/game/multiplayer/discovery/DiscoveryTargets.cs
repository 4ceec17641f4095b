/*
 * Lists the addresses for a discovery request: the local one first, then, unless the loopback
 * preference is set, a broadcast address for each IPv4 address of the interfaces that are up. The
 * list is built afresh on each call, so it follows changes of network.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>Where a discovery request is sent: this machine, and the broadcast address of every network it is on.</summary>
public static class DiscoveryTargets
{
    /// <summary>Keeps discovery on this machine, for two copies side by side and for tests.</summary>
    public const string LoopbackOnlyKey = "WifiLoopbackOnly";

    public static bool IsLoopbackOnly => Prefs.GetBool(LoopbackOnlyKey);

    public static List<IPAddress> All()
    {
        List<IPAddress> targets = [IPAddress.Parse(NetworkManager.LocalAddress)];
        if (!IsLoopbackOnly)
            targets.AddRange(BroadcastAddresses());
        return targets;
    }

    private static IEnumerable<IPAddress> BroadcastAddresses()
    {
        NetworkInterface[] interfaces;
        try
        {
            interfaces = NetworkInterface.GetAllNetworkInterfaces();
        }
        catch (NetworkInformationException)
        {
            // Ends the sequence empty, so the request still goes to the local address.
            yield break;
        }

        foreach (var networkInterface in interfaces)
        {
            if (networkInterface.OperationalStatus != OperationalStatus.Up)
                continue;
            foreach (var unicast in networkInterface.GetIPProperties().UnicastAddresses)
            {
                // Broadcast exists only in IPv4, and the mask read below is an IPv4 one.
                if (
                    unicast.Address.AddressFamily == AddressFamily.InterNetwork
                    && !IPAddress.IsLoopback(unicast.Address)
                )
                    yield return Broadcast(unicast.Address, unicast.IPv4Mask);
            }
        }
    }

    private static IPAddress Broadcast(IPAddress address, IPAddress mask)
    {
        var (bytes, maskBytes) = (address.GetAddressBytes(), mask.GetAddressBytes());
        // Keeps the network bits and sets the host bits to 1. An address byte of 20 stays 20 under
        // mask byte 255, becomes 31 under 240 (20 | 15) and 255 under 0.
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] |= (byte)~maskBytes[i];
        return new IPAddress(bytes);
    }
}
