namespace Velotta.Game.Data;

/// <summary>
/// The back-end wants a password and a mail address for every user, though the game never signs in with them. A
/// user's profile is how the game finds the user's document again.
/// </summary>
internal static class CloudAccounts
{
    public const string DeviceMailDomain = "device.invalid";
    public const string SocialMailDomain = "social.invalid";

    public static void Create(
        string name,
        string mailDomain,
        Action<CloudUser>? onSuccess,
        Action<Exception>? onException
    ) =>
        AppWarpManager.Instance.userService.CreateUser(
            name,
            Config.GetString(ConfigKeys.CloudUserPassword),
            $"{name}@{mailDomain}",
            new(onSuccess, onException)
        );

    /// <summary>A profile holds a name to show and the id of the document that the user owns.</summary>
    public static void SaveProfile(
        CloudUser user,
        string name,
        string docId,
        Action<CloudUser>? onSuccess,
        Action<Exception>? onException
    ) =>
        AppWarpManager.Instance.userService.CreateOrUpdateProfile(
            user with
            {
                FirstName = name,
                LastName = docId,
            },
            new(onSuccess, onException)
        );
}
