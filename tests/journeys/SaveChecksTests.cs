/*
 * Checks that SaveChecks.FindFault passes the folder of a game after play and names the bad value
 * in one that was spoiled. Each spoiling test lays an advanced save, starts the game, applies one
 * entry of Spoilers to the live DataManager and then searches the data folder.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Levels;

namespace Velotta.Tests.Journeys;

public sealed class SaveChecksTests : IDisposable
{
    /// <summary>
    /// Keyed by the text that the test rows use, so a key and its row must be changed together.
    /// FindFault is given only the folder, so entries that change an object in memory also call its
    /// Write method; without that the fault would not reach the disk.
    /// </summary>
    private static readonly Dictionary<string, Action<DataManager>> Spoilers = new()
    {
        ["a negative statistic"] = data =>
        {
            data.achievementData.Achievements[0].Value = -3;
            data.WriteAchievementsData();
        },
        ["a refill that begins tomorrow"] = data =>
        {
            data.Career.UserEnergy.LastUpdateTime = Time.UtcNow.AddDays(1);
            data.WriteCareerData();
        },
        ["a speed that is no number"] = data =>
        {
            data.Career[PlayerLevel.LOCAL].GameDifficulties[0][0].GameSpeed = float.NaN;
            data.WriteCareerData();
        },
        ["a setting that is no number"] = _ => Prefs.SetFloat(SettingKeys.TrailLength, float.PositiveInfinity),
        ["a level refill from the future"] = data =>
            data.levelPlayerData.RefillStart = AppWarpManager.Instance.serverTime.currentTime + 60,
    };

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAdvancedGameAfterPlayIsSound()
    {
        game.LaySavedGame(SavedStage.Unlocked);
        game.Start();
        game.StartQuickMatch();
        game.Wait(20);
        Assert.Null(SaveChecks.FindFault(game.DataFolder));
    }

    /// <summary>
    /// The second value is the part of the report that must appear, such as the file, the path to
    /// the member and the value found there.
    /// </summary>
    [Theory]
    [InlineData("a negative statistic", "VelottaAchievements.txt: Achievements[0].Value = -3")]
    [InlineData("a refill that begins tomorrow", "UserEnergy.LastUpdateTime")]
    [InlineData("a speed that is no number", "GameSpeed = \"NaN\"")]
    [InlineData("a setting that is no number", "TrailLength = \"Infinity\"")]
    [InlineData("a level refill from the future", "the level record: the energy refill")]
    public void ABadNumberIsFoundWhereverItIsSaved(string spoiler, string expected)
    {
        game.LaySavedGame(SavedStage.Unlocked);
        // The game has to be running before it is spoiled, because the spoilers work on its
        // DataManager and managers.
        game.Start().Wait(1);
        Spoilers[spoiler](DataManager.instance);
        Assert.Contains(expected, SaveChecks.FindFault(game.DataFolder));
    }
}
