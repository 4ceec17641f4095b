using Velotta.Game.Data;
using Velotta.Game.Levels;

namespace Velotta.Offline;

// The invented friends play too. Nothing runs in the background: they catch up whenever the player looks.
public sealed partial class OfflineCloud : ISocialService
{
    public const int SecondsToAnswer = 30;

    private const int SecondsBetweenRequests = 24 * 60 * 60;
    private const int FriendsWhoAsk = 3;
    private const string Gift = AppWarpGiftManager.giftName;

    public void GetFriends(string accessToken, CloudCallBack<IReadOnlyList<CloudFriend>> callBack) =>
        Serve(
            callBack,
            () =>
                social
                    .FriendsOf(accessToken)
                    ?.Select(friend => new CloudFriend(friend.Id, friend.Name, friend.PictureAddress))
                    .ToList()
                ?? throw new CloudException("The access token is not valid.")
        );

    private static ListEdit AskedFriends(string[] added, string[] removed) =>
        new(AppWarpDatabaseManagerNew.AskedFriendsKey, added, removed);

    private void LetFriendsAnswer()
    {
        if (database.Query("SELECT id FROM gift_requests WHERE is_open LIMIT 1").Count == 0)
            return;

        SettleFutureRequests();
        foreach (
            var request in SocialCircle.PlayingFriends.SelectMany(friend =>
                OpenRequests(Gift, friend.Id, Now - SecondsToAnswer)
            )
        )
        {
            Accept(request.RequestId, request.Recipient);
            if (FindUser(request.Sender) is { LastName: { Length: > 0 } documentId })
                ChangeList(AppWarpDatabaseManagerNew.Levels, documentId, AskedFriends([], [request.Recipient]));
        }
    }

    private void LetFriendsAsk(string player)
    {
        const string Recent =
            "SELECT id FROM gift_requests WHERE sender = $1 AND recipient = $2 AND (is_open OR sent_at > $3)";
        SettleFutureRequests();
        foreach (var friend in SocialCircle.PlayingFriends.Take(FriendsWhoAsk))
        {
            if (database.Query(Recent, friend.Id, player, Now - SecondsBetweenRequests).Count > 0)
                continue;

            string documentId = (FindUser(friend.Id) ?? Enrol(friend)).LastName;
            ChangeList(AppWarpDatabaseManagerNew.Levels, documentId, AskedFriends([player], []));
            AddRequest(Gift, friend.Id, player, new GiftRequestMessage(friend.Name, documentId).ToString());
        }
    }

    /// <summary>
    /// This back-end's clock is the machine's. A request that it dated in the future while that clock ran ahead is taken
    /// as sent now, or friends would neither answer it nor ask again until the false date came round.
    /// </summary>
    private void SettleFutureRequests() =>
        database.Execute("UPDATE gift_requests SET sent_at = $1 WHERE sent_at > $1", Now);

    private CloudUser Enrol(Person friend)
    {
        var document = AddDocument(AppWarpDatabaseManagerNew.Levels, Json.Write(LevelPlayerData.LoadFirst()));
        return SaveProfile(AddUser(friend.Id, email: "") with { FirstName = friend.Name, LastName = document.Id });
    }
}
