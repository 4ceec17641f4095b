using System.Diagnostics.CodeAnalysis;

namespace Velotta.Game.Data;

/// <summary>
/// Owns every saved record and the shipped tables. The records in memory are the truth: code that changes one calls
/// its write method at once. A write that fails is logged and leaves the old file whole; the next one tries again.
/// </summary>
public sealed partial class DataManager : Component
{
    public const string ProfileFile = "Velotta.txt";
    public const string CareerFile = "VelottaCareer.txt";
    public const string FlagsFile = "VelottaCareerUniqueData.txt";
    public const string AchievementsFile = "VelottaAchievements.txt";
    public const string StatisticsFile = "CareerStatistics.txt";

    public static DataManager instance = null!;

    private static readonly string[] Files = [ProfileFile, CareerFile, FlagsFile, AchievementsFile, StatisticsFile];

    public readonly MainWorldTables mainScriptable = MainWorldTables.Load();
    public readonly BatsData batsData = BatsData.Load();
    public readonly TableTennisDataAsset tableTennisDataScriptable;

    // Each record holds its shipped defaults until its file has been read.
    public TableTennisData tableTennisData;
    public CareerStatistics careerStatistics = new(true);
    public CareerUniqueGamesData careerUniqueGamesData = CareerUniqueGamesData.LoadDefaults();
    public AchievementsData achievementData = new(true);

    /// <summary>Null until a profile has been selected.</summary>
    public TableTennisCareerData? careerData;

    /// <summary>The first record until the cloud's has arrived. It has no file.</summary>
    public LevelPlayerData levelPlayerData = LevelPlayerData.LoadFirst();

    /// <summary>Reported by the player-journey analytics event.</summary>
    public int matchNumber;

    private readonly string password = Config.GetString(ConfigKeys.SavePassword);
    private readonly HashSet<string> unread = [];

    /// <exception cref="ContentException">A shipped table is unusable.</exception>
    public DataManager()
    {
        tableTennisDataScriptable = new TableTennisDataAsset(batsData);
        tableTennisData = new TableTennisData(mainScriptable);
    }

    internal CareerDifficulties CareerDifficulties { get; } = CareerDifficulties.Load();

    internal PlayerProfile? CurrentProfile => tableTennisData.GetSelectionProfile();

    // The order matters: the career needs the selected profile, and the energy lives in the career. A step that
    // fails does not keep the later ones from reading their records, which would then be saved over with defaults.
    protected override void OnCreate()
    {
        Log.IsVerbose = false;
        instance = this;
        Saves.CheckPassword(Files, password);
        Step(StatisticsFile, () => ReadOrCreate(StatisticsFile, ref careerStatistics, CheckStatistics));
        Step(FlagsFile, () => ReadOrCreate(FlagsFile, ref careerUniqueGamesData, CheckFlags));
        Step(ProfileFile, ReadData);
        Step(CareerFile, ReadCareerData);
        Step(CareerFile, UpdateEnergy);
        Step(AchievementsFile, () => ReadOrCreate(AchievementsFile, ref achievementData, CheckAchievements));
    }

    /// <summary>
    /// Saves every record that <paramref name="change"/> writes as one change, which lands whole or not at all: for an
    /// action that pays in one record and grants in another.
    /// </summary>
    public static void SaveTogether(Action change)
    {
        using (Saves.Together())
            change();
    }

    /// <summary>Saves the profile and wallet, then refreshes the golden-ball labels and the upgrade notice.</summary>
    public void WriteData()
    {
        WriteDataInApp();
        tableTennisData.RefreshBalance();
    }

    /// <summary>Saves the profile and wallet without touching the screens, where a count-up may be running.</summary>
    public void WriteDataInApp() => Write(ProfileFile, tableTennisData);

    /// <summary>Saves the career, which the first call for a selected profile also brings into being.</summary>
    public void WriteCareerData()
    {
        if (CurrentProfile is null)
        {
            if (GuiManager.instance is not null)
                SoundManager.instance.PlayButtonClickDuo();
            return;
        }

        if (careerData is null)
            StartCareer();
        Write(CareerFile, careerData);
    }

    public void WriteCareerUniqueData()
    {
        if (CurrentProfile is not null || GuiManager.instance is null)
            Write(FlagsFile, careerUniqueGamesData);
    }

    public void WriteAchievementsData() => Write(AchievementsFile, achievementData);

    /// <summary>The documents folder beside the installed game's data, where a phone keeps what its owner may open.</summary>
    public string GetiPhoneDocumentsPath()
    {
        const int DataFolderNameLength = 5;
        var installed = World.Current.Options.ContentFolder;
        var parent = installed[..Math.Max(0, installed.Length - DataFolderNameLength)];
        return parent[..Math.Max(0, parent.LastIndexOf('/'))] + "/Documents";
    }

    private bool TryRead<T>(string file, Action<T> check, [MaybeNullWhen(false)] out T record) =>
        Saves.TryRead(file, password, check, out record);

    // A record whose file was there but could not be read is not saved over: its step failed, and the file may still
    // hold the player's progress for the next start.
    private void Write(string file, object record)
    {
        if (!unread.Contains(file))
            Saves.Write(file, password, record);
    }

    private void ReadOrCreate<T>(string file, ref T record, Action<T> check)
        where T : notnull
    {
        if (TryRead(file, check, out var stored))
            record = stored;
        else
            Write(file, record);
    }

    private void ReadData()
    {
        if (TryRead<TableTennisData>(ProfileFile, CheckProfile, out var stored))
        {
            tableTennisData = stored;
        }
        else
        {
            Prefs.SetInt(SettingKeys.IsSynced, 0);
            GameAnalyticsManager.Instance?.TrackBatUsed(GameAnalyticsManager.BatNameTrack.Smasher);
        }

        // A new record has no rackets yet, so the merge also saves it.
        tableTennisDataScriptable.SetData();
        GameManager.instance.currentSelectedProfile = tableTennisData.GetSelectionProfile();
        tableTennisData.RefreshBalance();
    }

    /// <summary>Runs one step of the start-up; one that fails leaves its files alone for the rest of the run.</summary>
    private void Step(string file, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is not DataFolderException)
        {
            Log.Error($"{file} could not be loaded, and is left as it is: {error}");
            unread.Add(file);
        }
    }

    private void ReadCareerData()
    {
        if (CurrentProfile is not null && !TryRead<TableTennisCareerData>(CareerFile, CheckCareer, out careerData))
            WriteCareerData();
    }

    // A career can outlive the profile file, and a new profile then takes it over.
    [MemberNotNull(nameof(careerData))]
    private void StartCareer()
    {
        careerData = TryRead<TableTennisCareerData>(CareerFile, CheckCareer, out var stored)
            ? stored
            : new TableTennisCareerData(true);
        careerData.UserEnergy.CatchUp();
        TableTennisCareerData.DelegateUpdate();
    }
}
