/*
 * Holds the table of screens that the bench visits, each pairing a name with the driver steps that
 * open it and, for some, its own way to spend the frames or to leave. The bench opens an entry and
 * lets it stay; where one game goes through several screens, it calls Leave after each, so that
 * the next starts from home. Controls are named by path, so a path that changes in the game must
 * change here too.
 */
using Velotta.Game.Common;
using Velotta.Game.Levels;

namespace Velotta.Dev;

/// <summary>Every screen that a player stays on outside a match's rooms, as the bench visits them.</summary>
internal static class BenchScreens
{
    /// <summary>The challenge level that the laid game has reached, after the first, which is won.</summary>
    public const int CurrentLevel = 2;

    /// <summary>
    /// Leave takes this control being pressable as the sign that the home screen shows.
    /// </summary>
    private const string HomeControl = "Home/Settings";
    /// <summary>
    /// Bounds the back presses, so that a screen that never gets home cannot keep Leave looping.
    /// </summary>
    private const int MostStepsBack = 4;

    /// <summary>
    /// A property, so that the instance is read at each use and not held from when this class was
    /// first touched.
    /// </summary>
    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// The names are also the values that the bench's --only option accepts and the keys of its
    /// printed figures, so they must stay unique.
    /// </summary>
    public static readonly BenchScreen[] All =
    [
        new("home", game => game.ReachHome()),
        new("shop", game => game.OpenShop()),
        new("settings", game => FromHome(game, "Home/Settings", "SettingsPanel/Close")),
        new("achievements", game => FromHome(game, "Home/Achievements", "Achievements/Close")),
        new("racketWheel", game => game.OpenRackets()),
        new(
            "roomBrowser",
            game =>
            {
                game.OpenShop();
                game.Go("Shop/Rooms", "RoomBrowser/Select");
            }
        ),
        new("careerMap", game => game.OpenCareer()),
        new(
            "clubMap",
            game =>
            {
                game.OpenCareer();
                game.OpenClubMap(PlayerLevel.WARMUP);
            }
        ),
        new("tournamentChart", game => FromHomeCard(game, "Home/CupAndPractice", "Home/QuickTournament", "Chart/Play")),
        new("preMatch", game => game.OpenQuickMatch()),
        new("levelMap", game => game.OpenLevelMap()),
        new("levelPlay", OpenLevel, PlayLevel, LeaveLevel),
        new("headToHead", OpenHeadToHead, Leave: LeaveHeadToHead),
        new("wifiLobby", game => game.OpenWifiPlay()),
        new(
            "dailyReward",
            game =>
            {
                // Lay below dates the last login a day back, so that the reward is due when the
                // levels are opened.
                game.ReachHome();
                game.Press("Home/Levels");
                game.Reach("DailyReward/Claim");
                game.Wait(1);
            },
            Lay: record => record.lastLoginDateTime = $"{Time.UtcNow.AddDays(-1)}"
        ),
        new(
            "gifts",
            game =>
            {
                game.OpenLevelMap();
                game.Go("LevelMap/Gifts", "GiftView/SignIn");
            }
        ),
        new("energyShop", game => FromHome(game, "TopBar/Energy", "EnergyShop/Close")),
        new("store", game => FromHome(game, "TopBar/Wallet", "Store/Close")),
    ];

    /// <summary>The screen's own way out, if it has one, then back presses until the home screen shows.</summary>
    public static void Leave(GameDriver game, BenchScreen screen)
    {
        screen.Leave?.Invoke(game);
        // The test comes before each press, so a screen whose own way out already ended at home
        // gets none. After four presses the loop ends, whether or not home shows.
        for (int back = 0; back < MostStepsBack && !game.CanPress(HomeControl); back++)
        {
            game.Back();
            game.Wait(1);
        }
    }

    private static void FromHome(GameDriver game, string control, string arrival)
    {
        game.ReachHome();
        game.Go(control, arrival);
    }

    /// <summary>From the home screen through one of its cards of choices.</summary>
    private static void FromHomeCard(GameDriver game, string card, string control, string arrival)
    {
        game.ReachHome();
        game.Press(card);
        game.Go(control, arrival);
    }

    private static void OpenLevel(GameDriver game)
    {
        game.OpenLevelMap();
        game.StartLevel(CurrentLevel);
    }

    /// <summary>The bot plays the level, since a level left alone is a level that waits for its first stroke.</summary>
    private static void PlayLevel(GameDriver game, int frames)
    {
        // The count rises each time the condition is asked. With frames at 240 the 240th asking
        // ends the play, or an earlier one if the level is over by then.
        int played = 0;
        game.PlayLevelUntil(BotSkill.Regular, () => ++played >= frames || Level.isLevelOver, "a while of play");
    }

    private static void LeaveLevel(GameDriver game)
    {
        // A level that is over has nothing to pause, so the way out is left to the back presses in
        // Leave.
        if (Level.isLevelOver)
            return;
        game.Press("LevelDisplay/Pause");
        game.Press("Leave");
        game.ReturnToMap();
    }

    private static void OpenHeadToHead(GameDriver game)
    {
        FromHomeCard(game, "Home/Multiplayer", "Home/HeadToHead", "HeadToHeadStart/Play");
        game.Press("HeadToHeadStart/Play");
        game.Wait(1);
    }

    /// <summary>
    /// Only goes through the pause card; the back presses in Leave do the rest of the way home.
    /// </summary>
    private static void LeaveHeadToHead(GameDriver game)
    {
        game.Press("HeadToHeadDisplay/Pause");
        game.Press("HeadToHeadPause/Leave");
    }
}
