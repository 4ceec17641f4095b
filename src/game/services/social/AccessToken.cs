namespace Velotta.Game.Services;

/// <summary>Proof of a sign-in. It is no record, so that printing it does not give the token away.</summary>
public sealed class AccessToken(string tokenString, string userId, IReadOnlyList<string> permissions)
{
    public string TokenString { get; } = tokenString;
    public string UserId { get; } = userId;
    public IReadOnlyList<string> Permissions { get; } = permissions;
}
