namespace Velotta.Game.Services;

/// <summary>Signs the player in to the social network, and fetches their profile and friends.</summary>
public sealed partial class FacebookManager1 : Component
{
    public const string ProfileQuery = "me?fields=id,email,name,first_name,last_name,picture,score";
    public const string FriendsQuery = "me/friends?fields=id,name,first_name,last_name,picture,score";

    public static FacebookManager1 instance = null!;

    /// <summary>Null until the profile has been fetched in this run.</summary>
    public FBUser? fbUser;

    private readonly string[] permissions = ["public_profile", "email", "user_friends"];

    /// <summary>Raised with true when a sign-in that an invitation asked for has succeeded.</summary>
    public static event Action<bool>? onFacebookLogin;

    public bool IsInitialized => Network.IsInitialized;
    public bool IsLoggedIn => Network.IsLoggedIn;

    /// <summary>Null unless the player is signed in.</summary>
    public string? AccessTokenText => Network.AccessToken?.TokenString;

    private static ISocialNetwork Network => OutsideServices.Current.Social;

    /// <summary>Signs in if need be, and answers with the player's profile, or with null when that fails.</summary>
    public void LogIn(Action<FBUser?> onLogIn)
    {
        if (IsLoggedIn)
            GetMe(onLogIn);
        else
            Network.LogIn(permissions, result => OnLogInWithReadPermissions(result, onLogIn));
    }

    /// <summary>Answers with the signed-in player's friends who play the game, or with null when that fails.</summary>
    public void GetFriends(Action<List<FacebookFriend>?> onFriends) =>
        Network.Query(
            FriendsQuery,
            result => onFriends(Parse<FriendList>(result)?.data?.ConvertAll(FacebookFriend.From))
        );

    // The cloud asks who is signed in as soon as it starts, so the client has to be ready before the first frame.
    protected override void OnCreate()
    {
        instance = this;
        InitializeFacebook();
    }

    private static T? Parse<T>(SocialResult result)
        where T : class => !result.HasFailed && Json.TryRead<T>(result.RawResult, out var value) ? value : null;

    private static void InitializeFacebook()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Initialize(InitCallback, isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    private static void InitCallback()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Log.Warning("The social network's client could not be initialised.");
    }

    private void LoginToFacebook(Action? onAnswered) =>
        Network.LogIn(
            permissions,
            _ =>
            {
                AuthCallback();
                onAnswered?.Invoke();
            }
        );

    private static void AuthCallback()
    {
        if (Network.AccessToken is not { } token)
        {
            Log.Info("User cancelled login");
            return;
        }

        Log.Info(token.UserId);
        foreach (string permission in token.Permissions)
            Log.Info(permission);
        onFacebookLogin?.Invoke(true);
    }

    private void OnLogInWithReadPermissions(SocialResult result, Action<FBUser?> onLogIn)
    {
        if (result.HasFailed)
            onLogIn(null);
        else
            GetMe(onLogIn);
    }

    private void GetMe(Action<FBUser?> onLogIn) => Network.Query(ProfileQuery, result => OnUserDetail(result, onLogIn));

    private void OnUserDetail(SocialResult result, Action<FBUser?> onLogIn)
    {
        var user = Parse<FBUser>(result);
        fbUser = user ?? fbUser;
        onLogIn(user);
    }

    private sealed record FriendList(List<FBUser>? data);
}
