namespace Velotta.Game.Services;

/// <param name="installed">Whether the friend plays the game.</param>
public readonly record struct FacebookFriend(
    string id,
    string email,
    string name,
    string firstName,
    string lastName,
    bool installed,
    string profilePictureLink,
    string profilePictureOfflinePath,
    string? score
)
{
    /// <summary>The graph only lists friends who play.</summary>
    public static FacebookFriend From(FBUser user) =>
        new(
            user.id,
            user.email,
            user.name,
            user.first_name,
            user.last_name,
            true,
            user.picture?.data?.url ?? "",
            "",
            user.score
        );
}
