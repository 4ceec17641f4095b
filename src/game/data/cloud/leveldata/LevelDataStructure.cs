namespace Velotta.Game.Data;

/// <summary>The level-data file: the values of the challenge levels that can be tuned without a new build.</summary>
public sealed class LevelDataStructure
{
    public string version = "";

    /// <summary>In global order.</summary>
    public List<LevelData>? levels;
    public List<Rewards>? dailyRewards;
    public int energyUpdateTimeInSeconds;
    public int doubleProfitAdPercentage;

    /// <summary>The file that describes a catalogue as it stands.</summary>
    public static LevelDataStructure Generate(RegionsData catalogue) =>
        new()
        {
            version = "1.0",
            levels = [.. catalogue.AllLevels.Select((level, index) => LevelData.Of(level, index + 1))],
            dailyRewards = [.. Enumerable.Repeat(new Rewards(100, 5), Rewards.Days)],
            energyUpdateTimeInSeconds = 100,
            doubleProfitAdPercentage = 30,
        };

    /// <summary>Whether all of the file can be applied to the catalogue and leaves it playable.</summary>
    public bool Fits(RegionsData catalogue) =>
        levels is not null
        && levels.Zip(catalogue.AllLevels).All(pair => pair.First?.Fits(pair.Second) == true)
        && dailyRewards is null or { Count: <= Rewards.Days };
}
