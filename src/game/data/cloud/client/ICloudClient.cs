namespace Velotta.Game.Data;

/// <summary>
/// The cloud back-end. Every call of its services is answered once, on the main thread, in a later frame and in the
/// order of asking. Disposing of it closes the connection.
/// </summary>
public interface ICloudClient : IDisposable
{
    /// <summary>Names this installation's cloud user until the player signs in to the social network.</summary>
    string DeviceId { get; }

    IUserService Users { get; }
    ISocialService Social { get; }
    IUploadService Uploads { get; }
    IGiftService Gifts { get; }
    IStorageService Storage { get; }
    ITimerService Timer { get; }

    void Initialize(string apiKey, string secretKey);
}

public interface IUserService
{
    void GetUser(string userName, CloudCallBack<CloudUser> callBack);

    void CreateUser(string userName, string password, string email, CloudCallBack<CloudUser> callBack);

    void CreateOrUpdateProfile(CloudUser user, CloudCallBack<CloudUser> callBack);

    /// <param name="permanently">Without it the user is only locked, and the name stays taken.</param>
    void DeleteUser(string userName, bool permanently, CloudCallBack<CloudReceipt> callBack);
}

public interface ISocialService
{
    void GetFriends(string accessToken, CloudCallBack<IReadOnlyList<CloudFriend>> callBack);
}

public interface IUploadService
{
    /// <summary>The newest comes first.</summary>
    void GetFiles(string name, string uploader, CloudCallBack<IReadOnlyList<CloudFile>> callBack);

    void Download(string url, CloudCallBack<string> callBack);
}

public interface IGiftService
{
    void SendGift(
        string gift,
        string sender,
        IReadOnlyList<string> recipients,
        string message,
        CloudCallBack<CloudReceipt> callBack
    );

    void DistributeGifts(
        string gift,
        IReadOnlyList<string> recipients,
        int count,
        CloudCallBack<CloudReceipt> callBack
    );

    void RequestGift(
        string gift,
        string sender,
        IReadOnlyList<string> recipients,
        string message,
        CloudCallBack<CloudReceipt> callBack
    );

    void GetGiftRequests(string gift, string recipient, CloudCallBack<IReadOnlyList<GiftRequest>> callBack);

    void AcceptGiftRequest(string requestId, string recipient, CloudCallBack<CloudReceipt> callBack);

    void GetGiftCount(string gift, string userName, CloudCallBack<int> callBack);
}

/// <summary>JSON documents. Each change is atomic and is answered with the document as it then stands.</summary>
public interface IStorageService
{
    void Insert(CloudCollection collection, string json, CloudCallBack<CloudDocument> callBack);

    void FindById(CloudCollection collection, string id, CloudCallBack<CloudDocument> callBack);

    /// <param name="keptKey">A key that others write too, and whose stored value therefore stays.</param>
    void Replace(
        CloudCollection collection,
        string id,
        string json,
        string? keptKey,
        CloudCallBack<CloudDocument> callBack
    );

    /// <summary>A list may be handed over as its JSON text.</summary>
    void AddOrUpdateKeys(
        CloudCollection collection,
        string id,
        IReadOnlyDictionary<string, object?> keys,
        CloudCallBack<CloudDocument> callBack
    );

    void EditList(CloudCollection collection, string id, ListEdit edit, CloudCallBack<CloudDocument> callBack);

    void Delete(CloudCollection collection, string id, CloudCallBack<CloudReceipt> callBack);
}

public interface ITimerService
{
    /// <summary>In UTC.</summary>
    void GetCurrentTime(CloudCallBack<DateTime> callBack);
}
