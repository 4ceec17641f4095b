using System.Security.Cryptography;

namespace Velotta.Offline;

/// <summary>A social network of invented people that never leaves this machine. A sign-in lasts from run to run.</summary>
public sealed class LocalSocialNetwork(World world) : ISocialNetwork
{
    private const string GrantedPermissionsKey = "LocalSocialPermissions";
    private const int PictureSize = 128;

    public bool IsInitialized { get; private set; }
    public AccessToken? AccessToken { get; private set; }

    /// <summary>While set, every call fails as it would without a connection.</summary>
    public bool IsFailing { get; set; }

    /// <summary>The friends who play, for a service that was handed an access token; null when the token is not valid.</summary>
    public IReadOnlyList<Person>? FriendsOf(string? token) =>
        token is not null && token == AccessToken?.TokenString ? [.. SocialCircle.PlayingFriends] : null;

    public void Initialize(Action onDone, Action<bool> onGameShown) =>
        world.Post(() =>
        {
            IsInitialized = !IsFailing;
            if (IsInitialized && Prefs.HasKey(GrantedPermissionsKey))
                SignIn(Prefs.GetString(GrantedPermissionsKey).Split(','));
            onDone();
        });

    public void ActivateApp() => Log.Info("The game was reported active to the local social network.");

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> onResult)
    {
        SignIn(permissions);
        Answer(onResult, new { });
    }

    public void Query(string query, Action<SocialResult> onResult)
    {
        if (IsFailing || AccessToken is null)
            world.Post(() => onResult(new SocialResult("", "Nobody is signed in.")));
        else if (query.StartsWith("me/friends", StringComparison.Ordinal))
            Answer(onResult, new { data = SocialCircle.PlayingFriends.Select(Describe) });
        else
            Answer(onResult, Describe(SocialCircle.Account));
    }

    public void SendAppRequest(AppRequest request, Action<SocialResult> onResult) => Answer(onResult, new { });

    public void Share(FeedPost post, Action<SocialResult> onResult) => Answer(onResult, new { });

    private static FBUser Describe(Person person) =>
        new()
        {
            id = person.Id,
            name = person.Name,
            first_name = person.FirstName,
            last_name = person.LastName,
            score = $"{person.Score}",
            picture = new()
            {
                data = new()
                {
                    url = person.PictureAddress,
                    width = PictureSize,
                    height = PictureSize,
                },
            },
        };

    private void SignIn(IReadOnlyList<string> permissions)
    {
        AccessToken = new AccessToken(RandomNumberGenerator.GetHexString(32), SocialCircle.Account.Id, permissions);
        Prefs.SetString(GrantedPermissionsKey, string.Join(',', permissions));
    }

    private void Answer(Action<SocialResult> onResult, object reply) =>
        world.Post(() => onResult(new SocialResult(Json.Write(reply))));
}
