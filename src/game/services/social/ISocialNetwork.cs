namespace Velotta.Game.Services;

/// <summary>The social network's client. It answers later, on the main thread, exactly once.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn => AccessToken is not null;

    /// <summary>Null unless the player is signed in.</summary>
    AccessToken? AccessToken { get; }

    /// <param name="onGameShown">Told false when a screen of the network covers the game, and true when it has gone.</param>
    void Initialize(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> onResult);

    /// <summary>Reads from the network's graph. The result's text is JSON.</summary>
    void Query(string query, Action<SocialResult> onResult);

    /// <summary>The result's "to" holds the ids of those invited, separated by commas.</summary>
    void SendAppRequest(AppRequest request, Action<SocialResult> onResult);

    void Share(FeedPost post, Action<SocialResult> onResult);
}

/// <param name="Filter">Who may be picked.</param>
public sealed record AppRequest(string Title, string Message, string Filter, int MaxRecipients)
{
    /// <summary>The filter for the friends who do not play yet.</summary>
    public const string NonUsers = "app_non_users";
}

public sealed record FeedPost(string Link, string LinkName);
