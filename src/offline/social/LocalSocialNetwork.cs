/*
 * Answers the game's social calls from SocialCircle, with replies in JSON. Initialize has to run
 * first: it restores an earlier sign-in from Prefs, and until it succeeds Cover refuses to open a
 * screen. LogIn, SendAppRequest and Share go through Cover, which hides the game, opens a dialog
 * and turns its answer into a SocialResult. Query needs no screen and goes through Read, which
 * requires an access token.
 */
using System.Security.Cryptography;

namespace Velotta.Offline;

/// <summary>A social network of invented people that never leaves this machine. A sign-in lasts from run to run.</summary>
public sealed class LocalSocialNetwork(World world) : ISocialNetwork
{
    private const string GrantedPermissionsKey = "LocalSocialPermissions";
    private const string Unreachable = "The network cannot be reached.";
    private const int PictureSize = 128;

    /// <summary>
    /// Told false before a network screen covers the game and true once the screen has answered.
    /// </summary>
    private Action<bool>? onGameShown;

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
            this.onGameShown = onGameShown;
            // A failing network leaves this false, yet onDone still runs, so callers must check
            // IsInitialized.
            IsInitialized = !IsFailing;
            // The stored permissions double as the mark of an earlier sign-in, and the key exists
            // only after SignIn has run.
            if (IsInitialized && Prefs.HasKey(GrantedPermissionsKey))
                SignIn(Prefs.GetString(GrantedPermissionsKey).Split(','));
            onDone();
        });

    public void ActivateApp() => Log.Info("The game was reported active to the local social network.");

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> onResult) =>
        Cover(
            onResult,
            answer =>
                SocialDialogs.SignIn(
                    SocialCircle.Account,
                    isAccepted =>
                    {
                        // Comes before the answer, so that the caller's callback already finds
                        // AccessToken set.
                        if (isAccepted)
                            SignIn(permissions);
                        answer(isAccepted ? new { } : null);
                    }
                )
        );

    /// <summary>
    /// Read runs inside the posted action, so the reply reflects the connection and sign-in at that
    /// moment, not at the call.
    /// </summary>
    public void Query(string query, Action<SocialResult> onResult) => world.Post(() => onResult(Read(query)));

    public void SendAppRequest(AppRequest request, Action<SocialResult> onResult)
    {
        // With the NonUsers filter only friends who don't play remain; with any other filter all
        // friends are offered.
        var candidates = SocialCircle.Friends.Where(friend => !friend.Plays || request.Filter != AppRequest.NonUsers);
        Cover(
            onResult,
            answer =>
                InvitePicker.Open(
                    candidates,
                    request.MaxRecipients,
                    picked =>
                        answer(
                            picked is null ? null : new { to = string.Join(',', picked.Select(friend => friend.Id)) }
                        )
                )
        );
    }

    public void Share(FeedPost post, Action<SocialResult> onResult) =>
        Cover(
            onResult,
            answer => SocialDialogs.Share(SocialCircle.Account, post, isPosted => answer(isPosted ? new { } : null))
        );

    private static SocialResult Success(object reply) => new(Json.Write(reply));

    private static SocialResult Failure(string error) => new("", error);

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

    /// <summary>
    /// Each sign-in draws a new random token, so FriendsOf no longer accepts an older one. The
    /// permissions are stored but the token is not, so a later run restores the sign-in under a
    /// different token.
    /// </summary>
    private void SignIn(IReadOnlyList<string> permissions)
    {
        AccessToken = new AccessToken(RandomNumberGenerator.GetHexString(32), SocialCircle.Account.Id, permissions);
        Prefs.SetString(GrantedPermissionsKey, string.Join(',', permissions));
    }

    /// <summary>
    /// The checks go in order: connection, sign-in, then query. A query that starts with
    /// "me/friends" lists the friends who play, and any other describes the account itself.
    /// </summary>
    private SocialResult Read(string query) =>
        IsFailing ? Failure(Unreachable)
        : AccessToken is null ? Failure("Nobody is signed in.")
        : query.StartsWith("me/friends", StringComparison.Ordinal)
            ? Success(new { data = SocialCircle.PlayingFriends.Select(Describe) })
        : Success(Describe(SocialCircle.Account));

    /// <summary>Covers the game with one of the network's screens, which answers null when it is cancelled.</summary>
    private void Cover(Action<SocialResult> onResult, Action<Action<object?>> open) =>
        world.Post(() =>
        {
            // Refuses before the game is told that it is hidden, so onGameShown gets no unmatched
            // false.
            if (IsFailing || !IsInitialized)
            {
                onResult(Failure(Unreachable));
                return;
            }

            onGameShown?.Invoke(false);
            open(reply =>
            {
                // The game is told that it is visible again before it handles the result.
                onGameShown?.Invoke(true);
                // Cancelling counts as a success whose reply is {"cancelled":true}; failure is
                // kept for an unreachable network.
                onResult(Success(reply ?? new { cancelled = true }));
            });
        });
}
