namespace Velotta.Game.Data;

/// <summary>The career. There is one for the installation, shared by all profiles.</summary>
public sealed class TableTennisCareerData
{
    private readonly CareerLevel[] levels = new CareerLevel[Enum.GetValues<PlayerLevel>().Length];

    public TableTennisCareerData() { }

    /// <summary>A new career, built around the selected profile's country.</summary>
    public TableTennisCareerData(bool isInitial)
    {
        var data = DataManager.instance;
        var profile = data.CurrentProfile ?? throw new InvalidOperationException("A career needs a selected profile.");
        UserEnergy = new Energy(Energy.Full, Energy.DefaultRefillMinutes, Time.UtcNow);
        foreach (var level in new CareerLadder(data, profile.CountryCode).Build())
            this[level.Level] = level;
    }

    /// <summary>Raised when the career comes into being and whenever its energy is set.</summary>
    public static event Action? onEnergyUpdate;

    public Energy UserEnergy { get; set; } = new();
    public RewardAndAddvertising RewardAndAddvertising { get; set; } = new();

    /// <summary>The highest level that is open.</summary>
    public PlayerLevel PlayerLevel { get; set; }

    public CareerLevel WarmupLevel
    {
        get => this[PlayerLevel.WARMUP];
        set => this[PlayerLevel.WARMUP] = value;
    }
    public CareerLevel LocalLevel
    {
        get => this[PlayerLevel.LOCAL];
        set => this[PlayerLevel.LOCAL] = value;
    }
    public CareerLevel StateLevel
    {
        get => this[PlayerLevel.STATE];
        set => this[PlayerLevel.STATE] = value;
    }
    public CareerLevel InterStateLevel
    {
        get => this[PlayerLevel.INTERSTATE];
        set => this[PlayerLevel.INTERSTATE] = value;
    }
    public CareerLevel ContinentalLevel
    {
        get => this[PlayerLevel.CONTINENTAL];
        set => this[PlayerLevel.CONTINENTAL] = value;
    }
    public CareerLevel InternationaLevel
    {
        get => this[PlayerLevel.INTERNATIONAL];
        set => this[PlayerLevel.INTERNATIONAL] = value;
    }

    public CareerLevel this[PlayerLevel level]
    {
        get => levels[(int)level];
        set => levels[(int)level] = value;
    }

    public static void DelegateUpdate() => onEnergyUpdate?.Invoke();

    /// <summary>A level's progress rests on its last entry, so whether that one is won has to be read elsewhere.</summary>
    public int CountWonEntries(PlayerLevel level) =>
        level < PlayerLevel
        || this[level].LevelStatus
        || this[level].Tournaments.ElementAtOrDefault(CareerLevel.EntryCount - 1) is { IsOver: true }
            ? CareerLevel.EntryCount
            : this[level].CurrentMatcheOrTournament;
}
