/*
 * Plays through the challenge levels with a bot in one continuous game and prints a row for each
 * sub-level, then the five hardest and a JSON line of totals. Run walks regions, levels and
 * sub-levels in order; for each it opens the level's popup, lets Upgrade spend coins, and then has
 * the driver win. Coins and upgrades carry over, so each row depends on the play before it.
 */
using Velotta.Game.Data;
using Velotta.Game.Levels;

namespace Velotta.Dev;

/// <summary>
/// Measures the challenge levels: the bot plays every sub-level in order, and before each play spends its coins on
/// the upgrades that the game recommends. It buys no boosts and no gems.
/// </summary>
internal static class LevelsCommand
{
    /// <summary>A sub-level that the bot cannot win in so many plays is reported as too hard.</summary>
    private const int MostPlays = 40;

    /// <summary>
    /// Read through the manager at each use, so a row shows the coins left after that sub-level.
    /// </summary>
    private static LevelPlayerData Record => DataManager.instance.levelPlayerData;

    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        var expert = new Option<bool>("--expert") { Description = "Play as well as the bot can, not as a regular" };
        var command = new Command("levels", "Have the bot win every challenge sub-level, and report its plays")
        {
            seed,
            expert,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(expert) ? BotSkill.Expert : BotSkill.Regular)
        );
        return command;
    }

    /// <summary>From the information popup, buys what the upgrade screen recommends until nothing is affordable.</summary>
    private static void Upgrade(GameDriver game, LevelMode mode)
    {
        // The upgrade screen is opened only if there is something to buy; otherwise the popup
        // stays as it is, ready for BeginLevel.
        var upgrades = RegionUpgradeManager.instance;
        if (upgrades.GetRecommandedUpgradeItem(mode) is null)
            return;

        game.Press("LevelInfo/Upgrade");
        // The recommendation is asked for again after each purchase, since buying changes both the
        // coins and the item's level. The loop ends when it is null.
        while (upgrades.GetRecommandedUpgradeItem(mode) is { } item)
        {
            // The button's name is the item's name without spaces, so an item called "Top Spin"
            // would be pressed as "UpgradeTopSpin".
            game.Press($"Upgrades/Upgrade{item.upgradeName.Replace(" ", "")}");
            game.Press("UpgradePopUp/Confirm");
            // The popup must be gone before the next press, which goes to the screen beneath it.
            game.WaitUntilGone("UpgradePopUp");
        }
        game.Press("Upgrades/Back");
        game.WaitUntilGone("Upgrades");
    }

    /// <summary>The level of every upgrade item, table by table.</summary>
    private static string Levels() =>
        string.Join(
            " ",
            RegionUpgradeManager.instance.upgradeDataList.upgradeRegionData.Select(table =>
                string.Concat(table.regionUpgradeItems.Select(item => item.upgradeLevel))
            )
        );

    private static int Run(int seed, BotSkill skill)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed });
        // Progress is laid before the start, so that the game loads it; the empty list stands for
        // no progress.
        game.LayLevelProgress([]);
        game.Start();
        game.OpenLevelMap();

        var regions = LevelUnlockManager.instance.regionsData.regions;
        var results = new List<(string Name, LevelTemplate Mode, int Plays, double Minutes)>();
        Console.WriteLine("sub-level  mode                plays  minutes  coins  upgrades");
        foreach (var (regionIndex, region) in regions.Index())
        {
            foreach (var level in region.levels)
            {
                for (int sub = 0; sub < level.subLevels.Length; sub++)
                {
                    // The clock is read before the popup opens, so the minutes include the time
                    // spent on upgrades as well as all plays.
                    double started = game.SecondsPlayed;
                    // The same level button is pressed for each of its sub-levels; sub only counts
                    // the passes and names the row. Level index 4 with sub 1 is reported as "5-2".
                    game.Press($"LevelMap/Level{level.globalLevelIndex + 1}");
                    Upgrade(game, level.GetMode());
                    game.BeginLevel();
                    // The mode is read from the running level, so this must come after BeginLevel
                    // and before the level is left.
                    var mode = LevelManager.Instance.currentLevel.levelSO.levelTemplate;
                    int plays = game.WinLevel(skill, MostPlays);
                    game.LeaveSuccess();
                    double minutes = (game.SecondsPlayed - started) / 60;
                    string name = $"{level.globalLevelIndex + 1}-{sub + 1}";
                    results.Add((name, mode, plays, minutes));
                    Console.WriteLine(
                        $"{name, -10} {mode, -19} {plays, 5} {minutes, 8:0.0} {Record.PC, 6}  {Levels()}"
                    );
                }
            }
            // The ticket box leads to the next region, so it is pressed between regions but not
            // after the last: with three regions, twice.
            if (regionIndex < regions.Length - 1)
            {
                game.Press("LevelMap/TicketBox");
                game.Press("TicketHint/Go");
            }
        }

        Console.WriteLine("hardest:");
        // Sub-levels with equally many plays are ranked by the longer time.
        foreach (
            var (name, mode, plays, minutes) in results
                .OrderByDescending(result => result.Plays)
                .ThenByDescending(result => result.Minutes)
                .Take(5)
        )
            Console.WriteLine($"  {name} {mode}: {plays} plays, {minutes:0.0} minutes");
        Console.WriteLine(
            $"{{\"subLevels\":{results.Count},\"plays\":{results.Sum(result => result.Plays)},\"coins\":{Record.PC},\"gems\":{Record.SC}}}"
        );
        return 0;
    }
}
