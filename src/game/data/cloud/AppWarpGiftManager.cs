/*
 * Forwards gift, user and friend calls to the cloud services held by AppWarpManager, and reports
 * back only through the caller's callbacks. The manager is looked up at each call, so its OnCreate
 * must have set Instance first. Besides the gift screen's calls, the database manager uses the
 * distribution step while it completes a new social user.
 */
namespace Velotta.Game.Data;

/// <summary>The thin layer between the gift screen and the back-end's gift and social services.</summary>
public sealed class AppWarpGiftManager : Component
{
    /// <summary>
    /// Sending, distributing, requesting, listing and counting pass this same name, so they concern
    /// one gift; changing it would point them all at another.
    /// </summary>
    public const string giftName = "Oonk1";

    private const int StartingStock = 1000;

    private static AppWarpManager Cloud => AppWarpManager.Instance;

    public void SendGift(
        string userName,
        IReadOnlyList<string> recipientList,
        Action<CloudReceipt>? onSuccess,
        Action<Exception>? onException
    ) =>
        Cloud.giftService.SendGift(
            giftName,
            userName,
            recipientList,
            "FREE GIFT FOR YOU !",
            new(onSuccess, onException)
        );

    /// <summary>
    /// The stock goes to a single user. When a social user is being completed, the profile is saved
    /// only from the success callback, so a failure here leaves it unsaved.
    /// </summary>
    public void DistributeGift(string userName, Action<CloudReceipt>? onSuccess, Action<Exception>? onException) =>
        Cloud.giftService.DistributeGifts(giftName, [userName], StartingStock, new(onSuccess, onException));

    public void RequestGift(
        string userName,
        string facebookUserName,
        IReadOnlyList<string> recipientList,
        Action<CloudReceipt>? onSuccess,
        Action<Exception>? onException
    )
    {
        // The message carries this player's document id along with the name, giving the recipient
        // the id that UpdateFriendData needs to answer. The id is empty until the player's record
        // is known, so load that first.
        var message = new GiftRequestMessage(facebookUserName, Cloud.appWarpDatabaseManager.documentId);
        Cloud.giftService.RequestGift(
            giftName,
            userName,
            recipientList,
            message.ToString(),
            new(onSuccess, onException)
        );
    }

    public void GetGiftRequest(
        string userName,
        Action<IReadOnlyList<GiftRequest>>? onSuccess,
        Action<Exception>? onException
    ) => Cloud.giftService.GetGiftRequests(giftName, userName, new(onSuccess, onException));

    /// <summary>
    /// Needs no gift name, as the request id, taken from a fetched request, identifies what is
    /// accepted.
    /// </summary>
    public void AcceptGiftRequest(
        string requestId,
        string userName,
        Action<CloudReceipt>? onSuccess,
        Action<Exception>? onException
    ) => Cloud.giftService.AcceptGiftRequest(requestId, userName, new(onSuccess, onException));

    /// <summary>
    /// Delivers a number, not the gifts themselves.
    /// </summary>
    public void GetMyGifts(string userName, Action<int>? onSuccess, Action<Exception>? onException) =>
        Cloud.giftService.GetGiftCount(giftName, userName, new(onSuccess, onException));

    public void GetUser(string name, Action<CloudUser>? onSuccess, Action<Exception>? onException) =>
        Cloud.userService.GetUser(name, new(onSuccess, onException));

    /// <summary>
    /// Uses the social mail domain, so it suits social accounts; the device's user is created with
    /// a different domain.
    /// </summary>
    public void CreateUser(string name, Action<CloudUser>? onSuccess, Action<Exception>? onException) =>
        CloudAccounts.Create(name, CloudAccounts.SocialMailDomain, onSuccess, onException);

    /// <summary>Gives a user the signed-in social player's name, and the document that the user owns.</summary>
    public void UpdateUserProfile(
        CloudUser user,
        string docId,
        Action<CloudUser>? onSuccess,
        Action<Exception>? onException
    )
    {
        // With no player signed in, nothing is sent and the failure callback runs at once, before
        // this method returns.
        if (FacebookManager1.instance.fbUser is { } player)
            CloudAccounts.SaveProfile(user, player.name, docId, onSuccess, onException);
        else
            onException?.Invoke(new CloudException("No one is signed in to the social network."));
    }

    public void GetFacebookFriends(Action<IReadOnlyList<CloudFriend>>? onSuccess, Action<Exception>? onException) =>
        Cloud.socialService.GetFriends(FacebookManager1.instance.AccessTokenText ?? "", new(onSuccess, onException));
}
