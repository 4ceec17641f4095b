namespace Velotta.Game.Data;

/// <summary>Keeps an encrypted copy of the level-data file in step with the cloud's, and applies it once per run.</summary>
public sealed class AppWarpLevelManager : Component
{
    public const string playerDataFileName = "LevelData";
    public const string Uploader = "dorvaskelint";
    public const string LocalCopy = $"DataBase/{playerDataFileName}.json";

    public LevelDataStructure? levelDataStructure;

    /// <summary>The level values have been applied.</summary>
    public bool isDataLoaded;

    private readonly string pass = Config.GetString(ConfigKeys.LevelDataPassword);

    private static IUploadService Uploads => AppWarpManager.Instance.uploadService;
    private static RegionsData Catalogue => LevelUnlockManager.instance.regionsData;

    public void GetFileInfo() => Uploads.GetFiles(playerDataFileName, Uploader, new(OnGetFileInfoSuccess, LogFailure));

    /// <summary>A copy of the file is kept on this device.</summary>
    public bool IsFileExist() => Saves.Exists(LocalCopy);

    /// <summary>Writes the values of the file last read into the levels and the daily rewards.</summary>
    public void ApplyLevelDataStructure()
    {
        if (levelDataStructure is not { levels: { } levels } file)
            return;

        SetAllLevelData(levels);
        SetDailyRewardData(file.dailyRewards);
    }

    protected override void OnFirstFrame() => GetFileInfo();

    private static void LogFailure(Exception error) => Log.Warning($"Exception {error.Message}");

    private static LevelDataStructure? Parse(string? text) =>
        Json.TryRead<LevelDataStructure>(text, out var file) && file.Fits(Catalogue) ? file : null;

    private void OnGetFileInfoSuccess(IReadOnlyList<CloudFile> files)
    {
        if (files is not [var file, ..])
            return;

        if (IsFileExist() && CompareFileData(file.Description))
            ApplyLevelDataStructure();
        else
            Uploads.Download(file.Url, new(OnDownloaded, OnDownloadFailed));
    }

    /// <summary>Reads the local copy. One that is damaged counts as outdated.</summary>
    private bool CompareFileData(string serverVersion)
    {
        levelDataStructure = Parse(Saves.ReadText(LocalCopy, pass));
        return levelDataStructure?.version == serverVersion;
    }

    private void OnDownloaded(string text)
    {
        if (Parse(text) is not { } file)
        {
            OnDownloadFailed(new CloudException("data not found"));
            return;
        }

        Saves.WriteText(LocalCopy, pass, text);
        levelDataStructure = file;
        ApplyLevelDataStructure();
    }

    // An outdated copy is better than a closed map.
    private void OnDownloadFailed(Exception error)
    {
        LogFailure(error);
        ApplyLevelDataStructure();
    }

    private void SetAllLevelData(List<LevelData> entries)
    {
        foreach (var (level, entry) in Catalogue.AllLevels.Zip(entries))
            entry.ApplyTo(level);
        isDataLoaded = true;
        LevelUnlockManager.instance.OnTicketsRecieved();
    }

    private static void SetDailyRewardData(List<Rewards>? rewards)
    {
        if (rewards is null)
        {
            Log.Info("data not found");
            return;
        }

        foreach (var (item, reward) in GuiManager.instance.dailyRewardView.dailyRewards.Zip(rewards))
            item.reward = reward;
    }
}
