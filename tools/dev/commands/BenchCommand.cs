using System.Diagnostics;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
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

    public static Command Create()
    {
        var size = SharedOptions.Size();
        var command = new Command("bench", "Measure frame times, allocation, start-up and memory in the real window")
        {
            size,
        };
        command.SetAction(given => Run(given.GetValue(size)));
        return command;
    }

    private static int Run(WindowSize size)
    {
        var options = new WindowOptions { Size = size, WaitsForDisplay = false };
        FrameMeter meter;
        var rooms = new Dictionary<string, FrameFigures>();
        var menus = new Dictionary<string, double>();
        double empty;
        using (var window = new GameWindow(options))
        {
            meter = new FrameMeter(window);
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
            peakMemoryMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte),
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
        }
        else
        {
            new Bot(game, new MatchSight(), BotSkill.Regular).PlayUntil(
                () => meter.Counted >= RallyFrames || match.isGameOver,
                "enough frames of play"
            );
            game.AbandonMatch();
            game.ReachHome();
        }
        return meter.End();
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
        game.LaySavedGame(SavedStage.Unlocked, data => data.tableTennisData.IsInAppPurchased = true);
        game.Start();
        return game;
    }
}
