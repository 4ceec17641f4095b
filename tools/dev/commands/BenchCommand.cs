using System.Diagnostics;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Levels;
using Velotta.Game.Match;

namespace Velotta.Dev;

/// <summary>
/// Measures the Release build in the real window with no frame cap: frame times in matches and menus, the game's own
/// work per frame, allocation in flight, start-up and memory. A benchmark, not a test: it prints what it measured.
/// </summary>
internal static class BenchCommand
{
    private const int Rooms = 3;
    private const int RallyFrames = 1500;
    private const int MenuFrames = 240;
    private const int EmptyFrames = 300;
    private const int LogicFrames = 3000;
    private const int StartTrials = 3;
    private const double BytesPerMegabyte = 1 << 20;
    private const int VisitFrames = 600;
    private const int MostStepsBack = 4;
    private const string HomeControl = "Home/Settings";
    private const string PeakMemory = "peakMemory";
    private const string FirstFrame = "firstFrame";

    /// <summary>The challenge level that the laid game has reached, after the first, which is won.</summary>
    private const int CurrentLevel = 2;

    public static Command Create()
    {
        var size = SharedOptions.Size();
        var only = new Option<string[]>("--only")
        {
            Description = "Measure only these rooms, menus, peak memory or start-up, for a quick comparison",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([
            .. Enumerable.Range(0, Rooms).Select(RoomName),
            .. MenuVisits.Select(menu => menu.Name),
            PeakMemory,
            FirstFrame,
        ]);
        var command = new Command("bench", "Measure frame times, allocation, start-up and memory in the real window")
        {
            size,
            only,
        };
        command.SetAction(given =>
            given.GetValue(only) is { Length: > 0 } names
                ? RunOnly(given.GetValue(size), names)
                : Run(given.GetValue(size))
        );
        return command;
    }

    private static int RunOnly(WindowSize size, string[] names)
    {
        var options = new WindowOptions { Size = size, WaitsForDisplay = false };
        var figures = new Dictionary<string, object>();
        using (var window = new GameWindow(options))
        {
            var meter = new FrameMeter(window);
            // First, as in the whole bench, so that no other visit's leftovers count.
            if (names.Contains(PeakMemory))
                figures[PeakMemory + "Mb"] = MeasurePeakMemory(meter, size);
            for (int room = 0; room < Rooms; room++)
            {
                if (names.Contains(RoomName(room)))
                    figures[RoomName(room)] = PlayInRoom(meter, size, room, isWholeMatch: room == Rooms - 1);
            }
            foreach (var (name, open) in MenuVisits.Where(menu => names.Contains(menu.Name)))
                figures[name] = VisitMenu(meter, size, open);
        }
        if (names.Contains(FirstFrame))
            figures[FirstFrame + "Ms"] = MeasureFirstFrame(size);
        Console.WriteLine(Json.Write(figures));
        return 0;
    }

    private static int Run(WindowSize size)
    {
        var options = new WindowOptions { Size = size, WaitsForDisplay = false };
        FrameMeter meter;
        var rooms = new Dictionary<string, FrameFigures>();
        var menus = new Dictionary<string, double>();
        double empty;
        double peakMemory;
        using (var window = new GameWindow(options))
        {
            meter = new FrameMeter(window);
            peakMemory = MeasurePeakMemory(meter, size);
            empty = meter.Empty(EmptyFrames);
            for (int room = 0; room < Rooms; room++)
                rooms[RoomName(room)] = PlayInRoom(meter, size, room, isWholeMatch: room == Rooms - 1);
            foreach (var (name, open) in MenuVisits)
                menus[name] = VisitMenu(meter, size, open);
        }

        var heaviestRoom = rooms.MaxBy(room => room.Value.P99);
        var heaviestMenu = menus.MaxBy(menu => menu.Value);
        var figures = new
        {
            matchFrameMsP99 = heaviestRoom.Value.P99,
            menuFrameMsP99 = heaviestMenu.Value,
            worstFrameMs = rooms.Values.Max(room => room.Worst),
            emptyFrameMs = empty,
            logicFrameMs = MeasureLogic(),
            bytesPerFrame = rooms.Values.Max(room => room.BytesPerFlightFrame),
            firstFrameMs = MeasureFirstFrame(size),
            peakMemoryMb = peakMemory,
            heaviestRoom = heaviestRoom.Key,
            heaviestMenu = heaviestMenu.Key,
            rooms,
            menus,
        };
        Console.WriteLine(Json.Write(figures));
        return 0;
    }

    private static string RoomName(int room) =>
        room switch
        {
            0 => "drawingRoom",
            1 => "stadium",
            _ => "arena",
        };

    private static readonly (string Name, Action<GameDriver> Open)[] MenuVisits =
    [
        ("home", game => game.ReachHome()),
        ("shop", game => game.OpenShop()),
        ("settings", game => FromHome(game, "Home/Settings", "SettingsPanel/Close")),
        ("achievements", game => FromHome(game, "Home/Achievements", "Achievements/Close")),
        ("racketWheel", game => game.OpenRackets()),
        (
            "roomBrowser",
            game =>
            {
                game.OpenShop();
                game.Go("Shop/Rooms", "RoomBrowser/Select");
            }
        ),
        ("careerMap", game => game.OpenCareer()),
        ("levelMap", game => game.OpenLevelMap()),
    ];

    private static void FromHome(GameDriver game, string control, string arrival)
    {
        game.ReachHome();
        game.Go(control, arrival);
    }

    /// <summary>A quick match in one room, from Play on the card; the last room's runs to its result card.</summary>
    private static FrameFigures PlayInRoom(FrameMeter meter, WindowSize size, int room, bool isWholeMatch)
    {
        using var game = Boot(meter, size);
        Prefs.SetInt(SettingKeys.SelectedRoomID, room);
        game.OpenQuickMatch();
        var match = GameManager.instance;
        var ball = TableTennisBall.instance.rigidbody;

        meter.Begin(isCounted: () => match.IsRallyInPlay, isInFlight: () => match.IsRallyInPlay && !ball.IsKinematic);
        game.BeginMatch();
        if (isWholeMatch)
        {
            game.PlayMatch(BotSkill.Expert);
            game.ReachResult();
            return meter.End();
        }

        new Bot(game, new MatchSight(), BotSkill.Regular).PlayUntil(
            () => meter.Counted >= RallyFrames || match.isGameOver,
            "enough frames of play"
        );
        // Leaving is no frame of the match: the driver builds the menu in the frame itself, where a player's game
        // builds it behind a loading screen.
        var figures = meter.End();
        game.AbandonMatch();
        game.ReachHome();
        return figures;
    }

    /// <summary>
    /// One game, as a player's would be, through a rally in every room and then every menu. The first thing that the
    /// bench does, so that no earlier game's leftovers count.
    /// </summary>
    /// <returns>The process's largest working set by then, in megabytes.</returns>
    private static double MeasurePeakMemory(FrameMeter meter, WindowSize size)
    {
        using var game = Boot(meter, size);
        for (int room = 0; room < Rooms; room++)
        {
            Prefs.SetInt(SettingKeys.SelectedRoomID, room);
            game.StartQuickMatch();
            int frames = 0;
            new Bot(game, new MatchSight(), BotSkill.Regular).PlayUntil(
                () => ++frames >= VisitFrames || GameManager.instance.isGameOver,
                "a while of play"
            );
            game.AbandonMatch();
        }
        foreach (var (_, open) in MenuVisits.Concat(PlaceVisits))
        {
            open(game);
            game.Step(MenuFrames);
            for (int back = 0; back < MostStepsBack && !game.CanPress(HomeControl); back++)
            {
                game.Back();
                game.Wait(1);
            }
        }
        return Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
    }

    /// <summary>The screens and rooms that only the memory figure visits, each left where the way home is short.</summary>
    private static readonly (string Name, Action<GameDriver> Open)[] PlaceVisits =
    [
        ("clubMap", game => FromCareer(game, map => map.OpenClubMap(PlayerLevel.WARMUP))),
        ("tournamentChart", game => FromHomeCard(game, "Home/CupAndPractice", "Home/QuickTournament", "Chart/Play")),
        ("levelPlay", PlayLevel),
        ("headToHead", PlayHeadToHead),
        ("wifiLobby", game => game.OpenWifiPlay()),
    ];

    /// <summary>From the home screen through one of its cards of choices.</summary>
    private static void FromHomeCard(GameDriver game, string card, string control, string arrival)
    {
        game.ReachHome();
        game.Press(card);
        game.Go(control, arrival);
    }

    private static void FromCareer(GameDriver game, Action<GameDriver> open)
    {
        game.OpenCareer();
        open(game);
    }

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>The current challenge level, played for a while and left through its pause menu.</summary>
    private static void PlayLevel(GameDriver game)
    {
        game.OpenLevelMap();
        game.StartLevel(CurrentLevel);
        int frames = 0;
        game.PlayLevelUntil(BotSkill.Regular, () => ++frames >= VisitFrames || Level.isLevelOver, "a while of play");
        if (Level.isLevelOver)
            return;
        game.Press("LevelDisplay/Pause");
        game.Press("Leave");
        game.ReturnToMap();
    }

    /// <summary>The table for two on one screen, left alone for a while and left through its pause menu.</summary>
    private static void PlayHeadToHead(GameDriver game)
    {
        FromHomeCard(game, "Home/Multiplayer", "Home/HeadToHead", "HeadToHeadStart/Play");
        game.Press("HeadToHeadStart/Play");
        game.Step(VisitFrames);
        game.Press("HeadToHeadDisplay/Pause");
        game.Press("HeadToHeadPause/Leave");
    }

    private static double VisitMenu(FrameMeter meter, WindowSize size, Action<GameDriver> open)
    {
        using var game = Boot(meter, size);
        open(game);
        meter.Begin(isCounted: () => true, isInFlight: () => false);
        game.Step(MenuFrames);
        return meter.End().P99;
    }

    /// <summary>The mean of the game's own work in a frame of a rally, without drawing.</summary>
    private static double MeasureLogic()
    {
        using var game = new GameDriver();
        game.LaySavedGame(SavedStage.Unlocked);
        game.Start();
        game.StartQuickMatch();
        var match = GameManager.instance;
        var times = new List<double>();
        new Bot(game, new MatchSight(), BotSkill.Regular).PlayUntil(
            () =>
            {
                if (match.IsRallyInPlay)
                    times.Add(game.LastStep.Time.TotalMilliseconds);
                return times.Count >= LogicFrames || match.isGameOver;
            },
            "enough frames of play"
        );
        return Math.Round(times.Average(), 4);
    }

    /// <summary>From starting the program on an empty data folder to the first picture in its window; the median.</summary>
    private static double MeasureFirstFrame(WindowSize size)
    {
        var trials = new List<double>();
        for (int trial = 0; trial < StartTrials; trial++)
        {
            string folder = Directory.CreateTempSubdirectory("velotta-bench-").FullName;
            try
            {
                trials.Add(FirstPicture.Wait(folder, size).TotalMilliseconds);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        trials.Sort();
        return Math.Round(trials[trials.Count / 2]);
    }

    private static GameDriver Boot(FrameMeter meter, WindowSize size)
    {
        var game = new GameDriver(new DriverOptions { WindowSize = (size.Width, size.Height), View = meter });
        meter.Driver = game;
        // Past the challenge levels' welcome and the day's reward, which would stand in the way of the visits.
        game.LayLevelProgress(
            [3, 1],
            _ => DataManager.instance.tableTennisData.IsInAppPurchased = true,
            SavedStage.Unlocked
        );
        game.Start();
        return game;
    }
}
