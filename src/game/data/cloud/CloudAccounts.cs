namespace Velotta.Game.Data;

/// <summary>The back-end wants a password and a mail address for every user, though the game never signs in with them.</summary>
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
}
