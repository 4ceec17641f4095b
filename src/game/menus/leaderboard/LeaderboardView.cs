using System.Globalization;

namespace Velotta.Game.Menus;

/// <summary>Ranks the player among their friends on the social network, by golden balls.</summary>
public sealed class LeaderboardView : Component
{
    /// <summary>Makes the empty row that suits an entry.</summary>
    public required Func<LeaderBordValue, LeaderBordItem> itemTemplate { get; init; }
    public required Widget content { get; init; }
    public required ScrollView list { get; init; }

    /// <summary>The winner's name and picture, beside the list.</summary>
    public required Label leaderName { get; init; }
    public required Picture leaderPhoto { get; init; }

    /// <summary>The player stands behind every friend with the same score. A score that is no whole number is 0.</summary>
    public static List<LeaderBordValue> GetSortedList(List<FacebookFriend> friends, FacebookUser user) =>
        [
            .. friends
                .Select(friend =>
                    Entry(friend.score, friend.firstName, friend.lastName, friend.profilePictureLink, false)
                )
                .Append(Entry(user.score, user.firstName, user.lastName, user.profilePictureLink, true))
                .OrderByDescending(entry => ParseScore(entry.score))
                .Select((entry, index) => entry with { rank = index + 1 }),
        ];

    /// <summary>Signs in if need be, fetches the friends and shows the board.</summary>
    public void Open() => FacebookManager1.instance.LogIn(OnLoggedIn);

    public void LoadBorad(List<FacebookFriend> friends, FacebookUser user)
    {
        TrunckBoard();
        Show();
        var entries = GetSortedList(friends, user);
        entries.ForEach(CreateItem);
        list.Offset = 0;
        leaderName.Text = Shown(entries[0].name);
        LoadFBPhoto(entries[0].photo, leaderPhoto);
    }

    public void OnClose() => Hide();

    /// <summary>
    /// Invitations pay, which would leave the board out of date, so it makes way for the picker and comes back afresh
    /// when the picker closes, as a player who opened the picker from here expects.
    /// </summary>
    public void OnInvite()
    {
        OnClose();
        GuiManager.instance.mainView.OnFacebook(onClosed: Open);
    }

    protected override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    private static LeaderBordValue Entry(
        string? score,
        string firstName,
        string lastName,
        string photo,
        bool isMainUser
    ) => new(0, $"{ParseScore(score)}", $"{firstName} {lastName}", photo, isMainUser);

    private static long ParseScore(string? score) =>
        long.TryParse(score, CultureInfo.InvariantCulture, out long value) ? value : 0;

    private void OnLoggedIn(FBUser? user)
    {
        var social = FacebookManager1.instance;
        if (user is not null)
            social.GetFriends(friends => OnFriends(friends, user));
        else if (!social.IsInitialized || social.IsLoggedIn)
            FacebookManager1.ShowFailure();
    }

    private void OnFriends(List<FacebookFriend>? friends, FBUser user)
    {
        if (friends is null)
            FacebookManager1.ShowFailure();
        else
            LoadBorad(
                friends,
                FacebookUser.From(user) with
                {
                    score = $"{DataManager.instance.tableTennisData.TotalPoints}",
                }
            );
    }

    private void TrunckBoard()
    {
        StopAllRoutines();
        foreach (var row in content.Children.ToList())
            row.Destroy();
    }

    private void CreateItem(LeaderBordValue entry)
    {
        var item = itemTemplate(entry);
        item.Owner.Name = item.rank.Text = $"{entry.rank}";
        (item.name.Text, item.score.Text) = (Shown(entry.name), entry.score);
        content.AddChild(item.Owner);
        LoadFBPhoto(entry.photo, item.photo);
    }

    /// <summary>Names come from the social network: only the letters that the typeface draws and a reader sees show.</summary>
    private static string Shown(string name) => TypefaceLetters.Keep(name);

    private void LoadFBPhoto(string url, Picture photo)
    {
        var request = Web.Get(url);
        After(request.Done, () => photo.Encoded = request.Error is null ? request.Bytes : null);
    }
}
