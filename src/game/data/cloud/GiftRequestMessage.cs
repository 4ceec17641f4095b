namespace Velotta.Game.Data;

/// <summary>What a gift request says: who asks, and the document in which to answer.</summary>
public sealed record GiftRequestMessage(string FriendName, string DocumentId)
{
    private const string Marker = "*Orla*";

    /// <summary>Null for a text that is no such message.</summary>
    public static GiftRequestMessage? Parse(string text) =>
        text.Split(Marker, 2) is [var name, { Length: > 0 } documentId] ? new(name, documentId) : null;

    public override string ToString() => FriendName + Marker + DocumentId;
}
