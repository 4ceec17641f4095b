using LiteNetLib.Utils;

namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>What a guest says when it knocks: which build, which game, which stake and which room.</summary>
public readonly record struct Handshake(int Version, string GameName, int Stake, int Room)
{
    /// <summary>Changes whenever a message changes shape, so that two different builds never meet in a match.</summary>
    public const int ProtocolVersion = 2;

    public const string GameTitle = "Velotta Table Tennis";

    public void WriteTo(NetDataWriter writer)
    {
        writer.Put(GameTitle);
        writer.Put(Version);
        writer.Put(GameName);
        writer.Put(Stake);
        writer.Put(Room);
    }

    /// <summary>Null for a knock that is not one of ours.</summary>
    public static Handshake? Read(NetDataReader reader)
    {
        if (!reader.TryGetString(out string title) || title != GameTitle)
            return null;
        if (!reader.TryGetInt(out int version) || !reader.TryGetString(out string name))
            return null;
        if (!reader.TryGetInt(out int stake) || !reader.TryGetInt(out int room))
            return null;
        return new Handshake(version, name, stake, room);
    }

    /// <summary>Why the host turns this guest away, or null to let it in.</summary>
    public string? RefusalBy(Handshake host) =>
        Version != host.Version ? "The other player has another version of the game."
        : GameName != host.GameName ? "That game is not hosted here any more."
        : Stake != host.Stake || Room != host.Room ? "The stake of that game has changed."
        : null;
}
