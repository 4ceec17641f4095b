/*
 * Flattens the nested graph reply into one value for the player; a missing picture gives an empty
 * link, and the offline path starts empty because the reply has none.
 */
namespace Velotta.Game.Services;

/// <summary>The signed-in player.</summary>
public readonly record struct FacebookUser(
    string id,
    string email,
    string name,
    string firstName,
    string lastName,
    string profilePictureLink,
    string profilePictureOfflinePath,
    string? score
)
{
    public static FacebookUser From(FBUser user) =>
        new(
            user.id,
            user.email,
            user.name,
            user.first_name,
            user.last_name,
            user.picture?.data?.url ?? "",
            "",
            user.score
        );
}
