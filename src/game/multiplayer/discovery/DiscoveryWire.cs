using System.Buffers.Binary;
using System.Text;

namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>
/// The two datagrams by which a seeker finds a host: a request that carries the port to answer to, and a reply that
/// carries the host's game name, one byte a character.
/// </summary>
public static class DiscoveryWire
{
    public const int HostPort = 15000;
    public const int FirstSeekerPort = 15001;
    public const int LastDrawnSeekerPort = 15999;
    public const int LastSeekerPort = 16000;

    /// <summary>A hotspot name is at most 3 + 15 + 1 + a few digits; anything much longer is not a reply.</summary>
    public const int LongestName = 64;

    public const int RequestLength = 4;

    public static byte[] Request(int port)
    {
        var bytes = new byte[RequestLength];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, port);
        return bytes;
    }

    /// <summary>
    /// The port that a request asks to be answered at, or null for one that carries no port a seeker listens on: the
    /// host's answer must never be turned on some other service of the asking machine.
    /// </summary>
    public static int? ReadRequest(ReadOnlySpan<byte> datagram)
    {
        if (datagram.Length < RequestLength)
            return null;
        int port = BinaryPrimitives.ReadInt32LittleEndian(datagram);
        return port is >= FirstSeekerPort and <= LastSeekerPort ? port : null;
    }

    /// <summary>A character outside ASCII travels as "?".</summary>
    public static byte[] Reply(string name) => Encoding.ASCII.GetBytes(name);

    public static string? ReadReply(ReadOnlySpan<byte> datagram) =>
        datagram.Length is > 0 and <= LongestName ? Encoding.ASCII.GetString(datagram) : null;

    /// <summary>A name as the other end reads it, so that names with letters outside ASCII still match.</summary>
    public static string AsTravelled(string name) => Encoding.ASCII.GetString(Reply(name));
}
