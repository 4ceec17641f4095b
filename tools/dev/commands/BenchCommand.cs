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
    private const string PeakMemory = "peakMemory";
    private const string FirstFrame = "firstFrame";
    private const string ResultCard = "resultCard";

    public static Command Create()
    {
        var size = SharedOptions.Size();
        var only = new Option<string[]>("--only")
        {
            Description = "Measure only these rooms, screens, peak memory or start-up, for a quick comparison",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([
            .. Enumerable.Range(0, Rooms).Select(RoomName),
            .. BenchScreens.All.Select(screen => screen.Name),
            PeakMemory,
            FirstFrame,
        ]);
        var profile = new Option<bool>("--profile")
        {
            Description = "Time each part of every frame apart, waiting for OpenGL between them, and what it allocates",
        };
        var draws = new Option<bool>("--draws")
        {
            Description =
                "With --profile, also time the scene's draws by what they draw and how they blend, waiting for OpenGL "
                + "between kinds, which makes the scene's part longer",
        };
        var command = new Command("bench", "Measure frame times, allocation, start-up and memory in the real window")
        {
            size,
            only,
            profile,
            draws,
        };
        command.SetAction(given =>
        {
            Profiling? profiling = given.GetValue(profile) ? new Profiling(given.GetValue(draws)) : null;
            return given.GetValue(only) is { Length: > 0 } names
                ? RunOnly(given.GetValue(size), names, profiling)
                : Run(given.GetValue(size), profiling);
        });
        return command;
    }

    private static int RunOnly(WindowSize size, string[] names, Profiling? profiling)
    {
        var options = new WindowOptions { Size = size, WaitsForDisplay = false };
        var figures = new Dictionary<string, object>();
        using (var window = new GameWindow(options))
        {
            var meter = new FrameMeter(window);
            // First, as in the whole bench, so that no other visit's leftovers count.
            if (names.Contains(PeakMemory))
                figures[PeakMemory + "Mb"] = MeasurePeakMemory(meter, size);
            if (profiling is { } profiled)
                meter.StartProfile(profiled.TimesDraws);
            figures["emptyFrameMs"] = meter.Empty(EmptyFrames);
            for (int room = 0; room < Rooms; room++)
            {
                if (names.Contains(RoomName(room)))
                    PlayInRoom(meter, size, room, isWholeMatch: room == Rooms - 1, figures);
            }
            foreach (var screen in BenchScreens.All.Where(screen => names.Contains(screen.Name)))
                figures[screen.Name] = AsScreen(Visit(meter, size, screen));
        }
        if (names.Contains(FirstFrame))
            figures[FirstFrame + "Ms"] = MeasureFirstFrame(size);
        Console.WriteLine(Json.Write(figures));
        return 0;
    }

    private static int Run(WindowSize size, Profiling? profiling)
    {
        var options = new WindowOptions { Size = size, WaitsForDisplay = false };
        var rooms = new Dictionary<string, object>();
        var screens = new Dictionary<string, FrameFigures>();
        double empty;
        double peakMemory;
        using (var window = new GameWindow(options))
        {
            var meter = new FrameMeter(window);
            peakMemory = MeasurePeakMemory(meter, size);
            if (profiling is { } profiled)
                meter.StartProfile(profiled.TimesDraws);
            empty = meter.Empty(EmptyFrames);
            for (int room = 0; room < Rooms; room++)
                PlayInRoom(meter, size, room, isWholeMatch: room == Rooms - 1, rooms);
            foreach (var screen in BenchScreens.All)
                screens[screen.Name] = Visit(meter, size, screen);
        }
        screens[ResultCard] = (FrameFigures)rooms[ResultCard];
        rooms.Remove(ResultCard);
        var matches = rooms.ToDictionary(room => room.Key, room => (FrameFigures)room.Value);

        var heaviestRoom = matches.MaxBy(room => room.Value.P99);
        var heaviestScreen = screens.MaxBy(screen => screen.Value.P99);
        var worstScreen = screens.MaxBy(screen => screen.Value.Worst);
        var figures = new
        {
            matchFrameMsP99 = heaviestRoom.Value.P99,
            menuFrameMsP99 = heaviestScreen.Value.P99,
            worstFrameMs = matches.Values.Concat(screens.Values).Max(figures => figures.Worst),
            emptyFrameMs = empty,
            logicFrameMs = MeasureLogic(),
            bytesPerFrame = matches.Values.Max(room => room.BytesPerFlightFrame),
            firstFrameMs = MeasureFirstFrame(size),
            peakMemoryMb = peakMemory,
            heaviestRoom = heaviestRoom.Key,
            heaviestMenu = heaviestScreen.Key,
            worstFrameScreen = worstScreen.Key,
            rooms = matches,
            menus = screens.ToDictionary(screen => screen.Key, screen => AsScreen(screen.Value)),
        };
        Console.WriteLine(Json.Write(figures));
        return 0;
    }

    /// <summary>A screen's figures: no ball flies there, so its allocation in flight says nothing.</summary>
    private static Dictionary<string, object> AsScreen(FrameFigures figures)
    {
        var shown = new Dictionary<string, object> { ["p99"] = figures.P99, ["worst"] = figures.Worst };
        if (figures.Parts is { } parts)
            (shown["parts"], shown["meanCounts"], shown["worstParts"], shown["sceneDraws"]) = (
                parts,
                figures.MeanCounts!,
                figures.WorstParts!,
                figures.SceneDraws!
            );
        return shown;
    }

    private static string RoomName(int room) =>
        room switch
        {
            0 => "drawingRoom",
            1 => "stadium",
            _ => "arena",
        };

    /// <summary>
    /// A quick match in one room, from Play on the card. The last room's runs to its result card, which is then timed
    /// as a screen of its own.
    /// </summary>
    private static void PlayInRoom(
        FrameMeter meter,
        WindowSize size,
        int room,
        bool isWholeMatch,
        IDictionary<string, object> figures
    )
    {
        using var game = Boot(meter, size);
        Prefs.SetInt(SettingKeys.SelectedRoomID, room);
        game.OpenQuickMatch();
        var match = GameManager.instance;
        var ball = TableTennisBall.instance.rigidbody;

        meter.Begin(
            isCounted: () => match.IsRallyInPlay,
            isInFlight: () => match.IsRallyInPlay && !ball.IsKinematic,
            hasBegun: () => match.gamePlayGenerals.Active
        );
        game.BeginMatch();
        if (isWholeMatch)
        {
            game.PlayMatch(BotSkill.Expert);
            game.ReachResult();
            figures[RoomName(room)] = meter.End();
            meter.Begin(isCounted: () => true, isInFlight: () => false);
            game.Step(MenuFrames);
            figures[ResultCard] = meter.End();
            return;
        }

        new Bot(game, new MatchSight(), BotSkill.Regular).PlayUntil(
            () => meter.Counted >= RallyFrames || match.isGameOver,
            "enough frames of play"
        );
        // Leaving is no frame of the match: the driver builds the menu in the frame itself, where a player's game
        // builds it behind a loading screen.
        figures[RoomName(room)] = meter.End();
        game.AbandonMatch();
        game.ReachHome();
    }

    /// <summary>
    /// One game, as a player's would be, through a rally in every room and then every screen that it can reach as it
    /// stands. The first thing that the bench does, so that no earlier game's leftovers count.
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
        foreach (var screen in BenchScreens.All.Where(screen => screen.Lay is null))
        {
            screen.Open(game);
            screen.StayFor(game, MenuFrames);
            BenchScreens.Leave(game, screen);
        }
        return Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
    }

    private static FrameFigures Visit(FrameMeter meter, WindowSize size, BenchScreen screen)
    {
        using var game = Boot(meter, size, screen.Lay);
        screen.Open(game);
        meter.Begin(isCounted: () => true, isInFlight: () => false);
        screen.StayFor(game, MenuFrames);
        return meter.End();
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

    private static GameDriver Boot(FrameMeter meter, WindowSize size, Action<LevelPlayerData>? lay = null)
    {
        var game = new GameDriver(new DriverOptions { WindowSize = (size.Width, size.Height), View = meter });
        meter.Driver = game;
        // Past the challenge levels' welcome and the day's reward, which would stand in the way of the visits.
        game.LayLevelProgress(
            [3, 1],
            record =>
            {
                DataManager.instance.tableTennisData.IsInAppPurchased = true;
                lay?.Invoke(record);
            },
            SavedStage.Unlocked
        );
        game.Start();
        return game;
    }
}

/// <summary>How a bench run times the parts of its frames.</summary>
/// <param name="TimesDraws">Whether the scene's draws are timed by kind too.</param>
internal readonly record struct Profiling(bool TimesDraws);
