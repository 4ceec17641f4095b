using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velotta.Engine.Storage;
using Velotta.Game.Levels;

namespace Velotta.Driver;

/// <summary>
/// What the saves may hold: finite numbers; no negative balance, energy, count or statistic; and no time from before
/// the clocks began or after now. A number that breaks these would come back at the next start.
/// </summary>
public static class SaveChecks
{
    private static readonly string[] Records =
    [
        DataManager.ProfileFile,
        DataManager.CareerFile,
        DataManager.FlagsFile,
        DataManager.AchievementsFile,
        DataManager.StatisticsFile,
    ];

    /// <summary>The counts that mark "not yet" with -1.</summary>
    private static readonly string[] MayBeNone = [nameof(LevelPlayerData.rewardDayIndex)];

    /// <summary>How a float that is not finite is written, since the text has no number for it.</summary>
    private static readonly string[] NonFinite = ["NaN", "Infinity", "-Infinity"];

    /// <summary>The first fault in the saves, or null when they are sound.</summary>
    public static string? FindFault(string dataFolder)
    {
        var now = Time.UtcNow;
        var password = Config.GetString(ConfigKeys.SavePassword);
        foreach (var file in Records)
        {
            if (Saves.ReadText(file, password) is { } text && FindFault(Parse(text), now, isCounts: true) is { } fault)
                return $"{file}: {fault}";
        }

        var level = DataManager.instance.levelPlayerData;
        if ((FindFault(Parse(Json.Write(level)), now, isCounts: true) ?? FindLevelClockFault(level)) is { } levelFault)
            return $"the level record: {levelFault}";

        // Settings hold signed counters, so only their floats are judged.
        var settings = Path.Join(dataFolder, PrefStore.FileName);
        if (File.Exists(settings) && FindFault(Parse(File.ReadAllText(settings)), now, isCounts: false) is { } bad)
            return $"{PrefStore.FileName}: {bad}";
        return null;
    }

    private static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.DateTime,
        };
        return JToken.ReadFrom(reader);
    }

    private static string? FindFault(JToken token, DateTime now, bool isCounts)
    {
        bool isSound = token switch
        {
            { Type: JTokenType.Float } => double.IsFinite(token.Value<double>()),
            { Type: JTokenType.String } => !NonFinite.Contains(token.Value<string>()),
            { Type: JTokenType.Integer } => !isCounts || token.Value<long>() >= (IsNoneAllowed(token) ? -1 : 0),
            { Type: JTokenType.Date } => IsInTime(token.Value<DateTime>(), now),
            _ => true,
        };
        if (!isSound)
            return $"{token.Path} = {token.ToString(Formatting.None)}";

        foreach (var child in token.Children())
        {
            if (FindFault(child, now, isCounts) is { } fault)
                return fault;
        }
        return null;
    }

    private static bool IsNoneAllowed(JToken token) =>
        token.Parent is JProperty { Name: var name } && MayBeNone.Contains(name);

    /// <summary>The record's times are UTC; the smallest time stands for "never".</summary>
    private static bool IsInTime(DateTime time, DateTime now)
    {
        var utc = time.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : time;
        return time == DateTime.MinValue || (utc >= DateTime.UnixEpoch && utc.ToUniversalTime() <= now);
    }

    /// <summary>The level record counts by the back-end's clock, in seconds and as the date that was read.</summary>
    private static string? FindLevelClockFault(LevelPlayerData level)
    {
        var server = AppWarpManager.Instance.serverTime;
        if (!server.isDataLoaded)
            return null;
        if (level.RefillStart is { } start && (start < 0 || start > server.currentTime))
            return $"the energy refill began at second {start}, outside the server's 0 to {server.currentTime}";
        if (
            DateTime.TryParse(level.lastLoginDateTime, CultureInfo.InvariantCulture, out var claimed)
            && claimed > server.currentDateTime
        )
            return $"the daily reward was claimed on {level.lastLoginDateTime}, after the server's {server.currentDateTime}";
        return null;
    }
}
