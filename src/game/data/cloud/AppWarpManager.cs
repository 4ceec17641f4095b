namespace Velotta.Game.Data;

/// <summary>Opens the cloud client, and holds its services and the four components that work with them.</summary>
public sealed class AppWarpManager(ICloudClient client) : Component
{
    private const float PollSeconds = 0.5f;
    private const float PatienceSeconds = 3.5f;

    public static AppWarpManager Instance = null!;

    public readonly ServerTimeHandler serverTime = new();
    public readonly AppWarpDatabaseManagerNew appWarpDatabaseManager = new();
    public readonly AppWarpLevelManager appWarpLevelsManager = new();
    public readonly AppWarpGiftManager appWarpGiftManager = new();

    private readonly string apiKey = Literals.API_KEY;
    private readonly string secretKey = Literals.SECRET_KEY;

    public IUserService userService => client.Users;
    public ISocialService socialService => client.Social;
    public IUploadService uploadService => client.Uploads;
    public IGiftService giftService => client.Gifts;
    public IStorageService storageService => client.Storage;
    public ITimerService timerService => client.Timer;
    public string DeviceId => client.DeviceId;

    public bool IsReady =>
        appWarpDatabaseManager.isDataLoaded && serverTime.isDataLoaded && appWarpLevelsManager.isDataLoaded;

    /// <summary>The clock asks first, since the record's energy is caught up by it.</summary>
    public static SceneObject Build(ICloudClient client)
    {
        var frame = new AppWarpManager(client);
        return new SceneObject("Cloud")
        {
            Components =
            {
                frame,
                frame.serverTime,
                frame.appWarpDatabaseManager,
                frame.appWarpLevelsManager,
                frame.appWarpGiftManager,
            },
        };
    }

    /// <summary>Answers true as soon as all cloud data are loaded and, once patience has run out, false at every poll.</summary>
    public RoutineHandle FetchAndCheckData(Action<bool> action) => StartRoutine(AwaitData(action));

    protected override void OnCreate()
    {
        Instance = this;
        client.Initialize(apiKey, secretKey);
    }

    protected override void OnDestroy() => client.Dispose();

    private Routine AwaitData(Action<bool> action)
    {
        for (float budget = PatienceSeconds; !IsReady; )
        {
            yield return Wait.Seconds(PollSeconds);
            budget -= PollSeconds;
            if (budget <= 0)
                action(false);
        }
        action(true);
    }
}
