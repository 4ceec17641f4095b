/*
 * Answers what a career entry costs, pays and which product skips it, from a table that is either
 * empty or copied from the shipped JSON. Lookups split on the level: the warm-up has its own
 * object, while the other levels are found by their offset from LOCAL. A level without an entry
 * yields 0 or None, but an entry index outside a found level's arrays throws.
 */
namespace Velotta.Game.Data;

/// <summary>The career's fees and rewards. A player keeps the table that was shipped when they first played.</summary>
public sealed class CareerStatistics
{
    private const string DefaultsFile = "tables/career-fees.json";

    public CareerStatistics() { }

    /// <summary>The shipped table.</summary>
    public CareerStatistics(bool isInitializing)
    {
        // Validate runs on this load, so the counts that the lookups index by are checked here.
        var shipped = Content.Load<CareerStatistics>(DefaultsFile, Validate);
        WarmUPStatistics = shipped.WarmUPStatistics;
        CareerTournamentLevels = shipped.CareerTournamentLevels;
    }

    public WarmUPStatestics WarmUPStatistics { get; set; } = new();

    /// <summary>From the local level up; a level is found by its position.</summary>
    public List<CareerTournamentLevel> CareerTournamentLevels { get; set; } = [];

    /// <summary>
    /// For tournaments the match type picks a share of the purse: a FINAL in a tournament worth
    /// 1000 pays 400.
    /// </summary>
    public int GetRewardGB(PlayerLevel level, MatchType matchType, int matchOrTournamentIndex) =>
        level == PlayerLevel.WARMUP
            ? WarmUPStatistics.GetRewardGB(matchOrTournamentIndex)
            : Find(level)?.GetRewardGB(matchOrTournamentIndex, matchType) ?? 0;

    public int GetInitialFeesGB(PlayerLevel level, int matchOrTournamentIndex) =>
        Find(level)?.EntryFees[matchOrTournamentIndex] ?? 0;

    public ProductType GetSkipInAppProduct(PlayerLevel playerLevel) =>
        playerLevel == PlayerLevel.WARMUP
            ? WarmUPStatistics.SkipInAppProduct
            : Find(playerLevel)?.SkipInAppProduct ?? ProductType.None;

    private static void Validate(CareerStatistics table, TableCheck check)
    {
        check.Count(table.WarmUPStatistics.RewardGB, CareerLevel.EntryCount, "WarmUPStatistics.RewardGB");
        // The list starts at LOCAL, so INTERNATIONAL's number serves as the expected count.
        check.Count(table.CareerTournamentLevels, (int)PlayerLevel.INTERNATIONAL, nameof(CareerTournamentLevels));
        foreach (var level in table.CareerTournamentLevels)
        {
            check.Count(level.EntryFees, CareerLevel.EntryCount, $"{level.PlayerLevel} EntryFees");
            check.Count(level.RewardGB, CareerLevel.EntryCount, $"{level.PlayerLevel} RewardGB");
        }
    }

    /// <summary>
    /// An offset below zero or past the end gives null, which the callers turn into their defaults.
    /// </summary>
    private CareerTournamentLevel? Find(PlayerLevel level) =>
        CareerTournamentLevels.ElementAtOrDefault(level - PlayerLevel.LOCAL);
}
