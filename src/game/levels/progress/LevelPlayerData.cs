using System.Globalization;
using System.Linq.Expressions;
using Newtonsoft.Json;

namespace Velotta.Game.Levels;

/// <summary>
/// The player's challenge-level record. It has no file: it lives in one cloud document, and each change is pushed there
/// at once under the member's name. Reading a document replaces the record, so keep no reference to it.
/// </summary>
public sealed class LevelPlayerData
{
    public const int MaxEnergy = 5;
    public const int SecondsPerEnergy = 1800;

    /// <summary>The <see cref="energyTime"/> of a full record.</summary>
    public const string NoRefill = "-1";

    /// <summary>The <see cref="rewardDayIndex"/> before the first claim.</summary>
    public const int NeverClaimed = -1;

    /// <summary>A gift may take it past <see cref="MaxEnergy"/>.</summary>
    public int energy;

    /// <summary>The server second at which the running refill period began.</summary>
    public string? energyTime;

    /// <summary>The server date and time of the last daily-reward claim.</summary>
    public string? lastLoginDateTime;
    public int rewardDayIndex;

    /// <summary>The friends who were asked for a gift and have not answered.</summary>
    public List<string> facebookFriendsId = [];

    /// <summary>One entry for each cleared level, by global index.</summary>
    public List<PlayerLevelProgress> playerProgress = [];
    public List<PlayerBoostData> boostsData = [];
    public List<PlayerUpgradeData> upgradeData = [];

    // The document is read into the fields, so that reading one neither raises the event nor pushes.
    [JsonProperty(nameof(PC), Order = 1)]
    private int pc;

    [JsonProperty(nameof(SC), Order = 2)]
    private int sc;

    public static event Action? onLevelCurrencyChange;

    /// <summary>Coins: earned in play, spent on upgrades.</summary>
    [JsonIgnore]
    public int PC
    {
        get => pc;
        set
        {
            pc = value;
            RaiseLevelCurrencyChange();
            UpdatePC();
        }
    }

    /// <summary>Gems: bought in the level shop, spent on boosts, upgrades, extra time and revives.</summary>
    [JsonIgnore]
    public int SC
    {
        get => sc;
        set
        {
            sc = value;
            RaiseLevelCurrencyChange();
            UpdateSC();
        }
    }

    /// <summary><see cref="energyTime"/> as a number; null while no refill is running.</summary>
    [JsonIgnore]
    public long? RefillStart
    {
        get => long.TryParse(energyTime, CultureInfo.InvariantCulture, out long start) && start != -1 ? start : null;
        set => energyTime = value?.ToString(CultureInfo.InvariantCulture) ?? NoRefill;
    }

    /// <summary>The record of a player who has no cloud document yet.</summary>
    public static LevelPlayerData LoadFirst() => Content.Load<LevelPlayerData>("tables/levels/first-record.json");

    public static void RaiseLevelCurrencyChange() => onLevelCurrencyChange?.Invoke();

    public static void OnPlayerDataFatchedFromServer(LevelPlayerData data)
    {
        DataManager.instance.levelPlayerData = data;
        data.Init();
    }

    /// <summary>Copies the saved upgrade levels into the upgrade tables, where play reads them.</summary>
    public void Init()
    {
        foreach (var saved in upgradeData)
        {
            var items = RegionUpgradeManager.instance.GetUpgradeRegionData(saved.mode)?.regionUpgradeItems ?? [];
            foreach (var (item, level) in items.Zip(saved.upgrades))
                item.upgradeLevel = Math.Clamp(level, 0, item.GetMaxUpgradeIndex() - 1);
        }
    }

    public bool CanAfford(Price price) => pc >= price.pc && sc >= price.sc;

    /// <summary>Adds to the currencies without the event or a push, for a caller that writes the whole record next.</summary>
    public void CreditUnsaved(int coins, int gems) => (pc, sc) = (pc + coins, sc + gems);

    /// <summary>Takes the energy that a failed level costs, if there is any, and pushes it.</summary>
    public void SpendEnergy()
    {
        energy = Math.Max(0, energy - 1);
        if (energy == MaxEnergy - 1)
            RefillStart = AppWarpManager.Instance.serverTime.currentTime;
        UpdateEnergyData();
    }

    /// <summary>
    /// Adds the energy of the whole periods that have run by <paramref name="now"/>. A refill that a clock running ahead
    /// started in the future is taken as started now, so that a clock put right does not hold the energy back.
    /// </summary>
    /// <returns>Whether the energy or its stamp changed.</returns>
    public bool CatchUpEnergy(long now)
    {
        if (RefillStart is { } future && future > now)
        {
            RefillStart = now;
            return true;
        }
        if (RefillStart is not { } start || now - start < SecondsPerEnergy)
            return false;

        long periods = (now - start) / SecondsPerEnergy;
        int granted = (int)Math.Clamp(MaxEnergy - energy, 0, periods);
        energy += granted;
        RefillStart = granted < periods ? null : start + granted * SecondsPerEnergy;
        return true;
    }

    public void OnLevelPlayedCompleted(int levelIndex, int subLevelIndex)
    {
        if (levelIndex < playerProgress.Count)
            playerProgress[levelIndex].currentSubLevelIndex = subLevelIndex;
        else
            playerProgress.Add(new PlayerLevelProgress { currentSubLevelIndex = subLevelIndex });
        UpdatePlayerProgress();
    }

    public int GetBoostCount(BoostType type) => FindBoost(type)?.count ?? 0;

    public void SetBoostCount(BoostType type, int val)
    {
        if (FindBoost(type) is not { } boost)
            return;

        boost.count = val;
        UpdateBoostData();
    }

    public void UpdatePC() => Push(() => pc, pc);

    public void UpdateSC() => Push(() => sc, sc);

    public void UpdateEnergyData(Action<CloudDocument>? onSuccess = null, Action<Exception>? onUpdateFailed = null) =>
        AppWarpManager.Instance.appWarpDatabaseManager.AddOrUpdateKeysJson(
            new Dictionary<string, object?>
            {
                [Helper.GetMemberName(() => energy)] = energy,
                [Helper.GetMemberName(() => energyTime)] = energyTime,
            },
            onSuccess,
            onUpdateFailed
        );

    public void UpdatePlayerProgress() => Push(() => playerProgress, Json.Write(playerProgress));

    public void UpdateBoostData() => Push(() => boostsData, Json.Write(boostsData));

    /// <summary>Rebuilds the saved upgrade levels from the tables and pushes them.</summary>
    public void UpdateUpgradeData()
    {
        upgradeData =
        [
            .. RegionUpgradeManager.instance.upgradeDataList.upgradeRegionData.Select(table => new PlayerUpgradeData
            {
                mode = table.mode,
                upgrades = [.. table.regionUpgradeItems.Select(item => item.upgradeLevel)],
            }),
        ];
        Push(() => upgradeData, Json.Write(upgradeData));
    }

    private static void Push<T>(Expression<Func<T>> member, object value) =>
        AppWarpManager.Instance.appWarpDatabaseManager.AddOrUpdateKeysJson(
            new Dictionary<string, object?> { [Helper.GetMemberName(member)] = value }
        );

    private PlayerBoostData? FindBoost(BoostType type) => boostsData.Find(boost => boost.type == type);
}
