using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Velotta.Game.Data;

namespace Velotta.Offline;

/// <summary>
/// A cloud back-end in the data folder. It carries out each call at once, so that closing the window loses nothing,
/// and answers in the next frame.
/// </summary>
public sealed partial class OfflineCloud(World world, LocalSocialNetwork social) : ICloudClient, ITimerService
{
    public const string FileName = "cloud.db";

    private readonly CloudDatabase database = new();
    private bool isOpen;

    /// <summary>The cloud belongs to one data folder, so it only ever meets one device.</summary>
    public string DeviceId => "this-device";

    public IUserService Users => this;
    public ISocialService Social => this;
    public IUploadService Uploads => this;
    public IGiftService Gifts => this;
    public IStorageService Storage => this;
    public ITimerService Timer => this;

    /// <summary>Plays a bad connection: a call whose method name this accepts fails without effect.</summary>
    public Predicate<string>? Drops { get; set; }

    private static long Now => new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds();

    public void Initialize(string apiKey, string secretKey) => isOpen = apiKey.Length > 0 && secretKey.Length > 0;

    public void GetCurrentTime(CloudCallBack<DateTime> callBack) => Serve(callBack, () => Time.UtcNow);

    public void Dispose()
    {
        isOpen = false;
        database.Dispose();
    }

    private void Serve(CloudCallBack<CloudReceipt> callBack, Action work, [CallerMemberName] string call = "") =>
        Serve(
            callBack,
            () =>
            {
                work();
                return new CloudReceipt();
            },
            call
        );

    private void Serve<T>(CloudCallBack<T> callBack, Func<T> work, [CallerMemberName] string call = "")
    {
        try
        {
            if (!isOpen || Drops?.Invoke(call) == true)
                throw new CloudException("The cloud cannot be reached.");
            var response = database.Atomically(work);
            world.Post(() => callBack.OnSuccess(response));
        }
        catch (Exception error) when (error is CloudException or SqliteException or JsonException or IOException)
        {
            world.Post(() => callBack.OnException(error));
        }
    }
}
