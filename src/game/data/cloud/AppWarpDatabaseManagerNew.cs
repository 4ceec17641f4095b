namespace Velotta.Game.Data;

/// <summary>Fetches and changes the cloud document that holds the player's challenge-level record.</summary>
public sealed partial class AppWarpDatabaseManagerNew : Component
{
    public const string AskedFriendsKey = nameof(LevelPlayerData.facebookFriendsId);

    public static readonly CloudCollection Levels = new(Literals.DB_NAME, "Levels");

    /// <summary>The record has arrived, or was created, and its energy is caught up.</summary>
    public bool isDataLoaded;

    /// <summary>Empty until it is known.</summary>
    public string documentId = "";

    private static IStorageService Storage => AppWarpManager.Instance.storageService;
    private static LevelPlayerData Record => DataManager.instance.levelPlayerData;

    public void GetData(string documentId, Action<CloudDocument>? onSuccess, Action<Exception>? onException) =>
        Storage.FindById(Levels, documentId, new(onSuccess, onException));

    public void AddData(string jsonToAdd, Action<CloudDocument>? onSuccess, Action<Exception>? onException) =>
        Storage.Insert(Levels, jsonToAdd, new(onSuccess, onException));

    /// <summary>
    /// Writes the whole record but for its list of asked friends. Friends take themselves off that list at any time, so
    /// our copy of it may be stale; it changes only through <see cref="AddAskedFriends"/>.
    /// </summary>
    public void UpdatePlayerData(Action? onSuccess, Action<Exception>? onUpdateFailed) =>
        Storage.Replace(
            Levels,
            documentId,
            Json.Write(Record),
            AskedFriendsKey,
            TakingAskedFriends(onSuccess, onUpdateFailed)
        );

    public void AddAskedFriends(IReadOnlyList<string> friendIds, Action onSuccess, Action<Exception> onException) =>
        Storage.EditList(
            Levels,
            documentId,
            new ListEdit(AskedFriendsKey, friendIds, []),
            TakingAskedFriends(onSuccess, onException)
        );

    /// <summary>Learns which friends have answered since the record arrived.</summary>
    public void FetchAskedFriends(Action onSuccess, Action<Exception> onException) =>
        Storage.FindById(Levels, documentId, TakingAskedFriends(onSuccess, onException));

    /// <summary>Answers a friend's request by leaving their list of asked friends. Nothing else of theirs is written.</summary>
    public void UpdateFriendData(
        string answererId,
        string friendDocId,
        Action<CloudDocument> onSuccess,
        Action<Exception> onUpdateFailed
    ) =>
        Storage.EditList(
            Levels,
            friendDocId,
            new ListEdit(AskedFriendsKey, [], [answererId]),
            new(onSuccess, onUpdateFailed)
        );

    public void AddOrUpdateKeysJson(
        IReadOnlyDictionary<string, object?> keysToAddOrUpdate,
        Action<CloudDocument>? onSuccess = null,
        Action<Exception>? onException = null
    ) => Storage.AddOrUpdateKeys(Levels, documentId, keysToAddOrUpdate, new(onSuccess, onException));

    private static void OnFail(Exception error) => Log.Warning($"APPWARP EXCEPTION :{error.Message}");

    private static CloudCallBack<CloudDocument> TakingAskedFriends(Action? onSuccess, Action<Exception>? onException) =>
        new(
            document =>
            {
                if (Json.TryRead<LevelPlayerData>(document.Json, out var stored))
                    Record.facebookFriendsId = stored.facebookFriendsId;
                onSuccess?.Invoke();
            },
            onException
        );

    private static bool TryAdopt(CloudDocument document)
    {
        if (Json.TryRead<LevelPlayerData>(document.Json, out var record))
            LevelPlayerData.OnPlayerDataFatchedFromServer(record);
        else
            OnFail(new CloudException("The player's document cannot be read."));
        return record is not null;
    }

    /// <summary>Grants the energy that was earned while the game was closed.</summary>
    private void SetEnergyData()
    {
        if (!Record.CatchUpEnergy(AppWarpManager.Instance.serverTime.currentTime))
        {
            AnnounceRecord();
            return;
        }

        Record.UpdateEnergyData(OnUpdateDataSuccess, _ => Log.Warning("ON UPDATE DATA FAILED"));
    }

    private void OnUpdateDataSuccess(CloudDocument document)
    {
        Log.Info("ON UPDATE DATA SUCCESS");
        if (TryAdopt(document))
            AnnounceRecord();
    }

    private void AnnounceRecord()
    {
        isDataLoaded = true;
        LevelUnlockManager.instance.OnPlayerDataRecieved();
    }
}
