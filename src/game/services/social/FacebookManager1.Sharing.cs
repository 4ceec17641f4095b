namespace Velotta.Game.Services;

// Invitations and posts, both of which pay golden balls.
public sealed partial class FacebookManager1
{
    private const string FriendSelectorTitle = "";
    private const string FriendSelectorMessage = "Derp";
    private const int maxFriendsSelector = 5;

    private readonly string storePage = Config.GetString(ConfigKeys.StorePage);
    private readonly string otherStorePage = Config.GetString(ConfigKeys.OtherStorePage);

    /// <summary>Takes one step at a time: initialises the client, or signs in, or opens the friend picker.</summary>
    public void InviteFriends()
    {
        if (!IsInitialized)
        {
            Log.Info("Initialize! ");
            InitializeFacebook();
        }
        else if (!IsLoggedIn)
        {
            LoginToFacebook();
        }
        else
        {
            var request = new AppRequest(
                FriendSelectorTitle,
                FriendSelectorMessage,
                "app_non_users",
                maxFriendsSelector
            );
            Network.SendAppRequest(request, _ => { });
        }
    }

    public void ShareOnFacebook()
    {
        string linkName =
            $"Play Velotta!!\nAvailable on:-\n PlayStore :-<href>{storePage}</href>\nItunes :-<href>{otherStorePage}</href>";
        Network.Share(new FeedPost(storePage, linkName), _ => { });
    }
}
