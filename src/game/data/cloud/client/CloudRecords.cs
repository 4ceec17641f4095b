namespace Velotta.Game.Data;

/// <summary>A user of the back-end. The game keeps the id of the user's document in the profile's last name.</summary>
public sealed record CloudUser(string UserName, string FirstName = "", string LastName = "");

public sealed record CloudCollection(string Database, string Name);

public sealed record CloudDocument(string Id, string Json);

/// <summary>A change to the list of texts under one key of a document. No text is listed twice.</summary>
public sealed record ListEdit(string Key, IReadOnlyList<string> Added, IReadOnlyList<string> Removed);

public sealed record CloudFile(string Description, string Url);

public sealed record CloudFriend(string Id, string Name, string PictureUrl);

public sealed record GiftRequest(string RequestId, string Sender, string Recipient, string Message);

/// <summary>The answer of a call that has nothing to tell but that it succeeded.</summary>
public readonly record struct CloudReceipt;
