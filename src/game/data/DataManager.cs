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

    /// <exception cref="ContentException">A shipped table is unusable.</exception>
    public DataManager()
    {
        tableTennisDataScriptable = new TableTennisDataAsset(batsData);
        tableTennisData = new TableTennisData(mainScriptable);
    }

    internal CareerDifficulties CareerDifficulties { get; } = CareerDifficulties.Load();

    internal PlayerProfile? CurrentProfile => tableTennisData.GetSelectionProfile();

    // The order matters: the career needs the selected profile, and the energy lives in the career.
    protected override void OnCreate()
    {
        Log.IsVerbose = false;
        instance = this;
        ReadOrCreate(StatisticsFile, ref careerStatistics);
        ReadOrCreate(FlagsFile, ref careerUniqueGamesData);
        ReadData();
        ReadCareerData();
        UpdateEnergy();
        ReadOrCreate(AchievementsFile, ref achievementData);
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

    private bool TryRead<T>(string file, [MaybeNullWhen(false)] out T record) =>
        Saves.TryRead(file, password, out record);

    private void Write(string file, object record) => Saves.Write(file, password, record);

    private void ReadOrCreate<T>(string file, ref T record)
        where T : notnull
    {
        if (TryRead<T>(file, out var stored))
            record = stored;
        else
            Write(file, record);
    }

    private void ReadData()
    {
        if (TryRead<TableTennisData>(ProfileFile, out var stored))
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

    private void ReadCareerData()
    {
        if (CurrentProfile is not null && !TryRead(CareerFile, out careerData))
            WriteCareerData();
    }

    // A career can outlive the profile file, and a new profile then takes it over.
    [MemberNotNull(nameof(careerData))]
    private void StartCareer()
    {
        careerData = TryRead<TableTennisCareerData>(CareerFile, out var stored)
            ? stored
            : new TableTennisCareerData(true);
        careerData.UserEnergy.CatchUp();
        TableTennisCareerData.DelegateUpdate();
    }
}
