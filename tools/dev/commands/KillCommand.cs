using System.Diagnostics;
using System.Globalization;
using Velotta.Engine.Storage;
using Velotta.Game;
using Velotta.Game.Data;
using Velotta.Offline;

namespace Velotta.Dev;

/// <summary>
/// Kills a game again and again while it saves, and starts it after each kill to prove that it loads with every record
/// intact. The game that is killed does nothing but save, so a kill after its start-up comes during a save.
/// </summary>
internal static class KillCommand
{
    private const string CommandName = "kill-saves";
    private const string SaverName = "save-forever";
    private const string Ready = "ready";
    private const string Saved = "saved ";
    private const string RoundKey = "KillTestRound";
    private const int MarkCount = 6;

    /// <summary>Every so many runs, the kill falls into the start-up instead, which reads and may write too.</summary>
    private const int StartUpKillEvery = 10;
    private const int LongestSavingMs = 400;
    private const int LongestStartUpMs = 1500;

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many kills", DefaultValueFactory = _ => 200 };
        var seed = SharedOptions.Seed();
        var folder = new Argument<string>("DIR");
        var saver = new Command(SaverName, "Save every record without end") { folder };
        saver.Hidden = true;
        saver.SetAction(given => SaveForever(given.GetRequiredValue(folder)));

        var command = new Command(CommandName, "Kill the game during saves, and check that it always loads again")
        {
            runs,
            seed,
            saver,
        };
        command.SetAction(given => Run(given.GetValue(runs), given.GetValue(seed)));
        return command;
    }

    private static int Run(int runs, int seed)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("velotta-kill-").FullName;
        SavedGames.Write(folder, SavedStage.Home);
        int[] before = [.. Enumerable.Repeat(0, MarkCount)];
        var (rounds, interrupted, inStartUps, failures) = (0L, 0, 0, 0);
        for (int run = 1; run <= runs; run++)
        {
            bool inStartUp = run % StartUpKillEvery == 0;
            var started = DateTime.UtcNow;
            var (lastSaved, isReady) = KillWhileSaving(folder, inStartUp, random);
            if (lastSaved < 0)
            {
                Console.WriteLine($"run {run, 3}: the game stopped by itself before it was killed. Folder: {folder}");
                return 1;
            }
            interrupted += HasHalfWrittenCopy(folder, started) ? 1 : 0;
            inStartUps += isReady ? 0 : 1;

            var problem = Check(folder, before, lastSaved, out var marks);
            if (problem is not null)
            {
                failures++;
                string when = isReady ? "saving" : "starting";
                Console.WriteLine($"run {run, 3}: killed while {when}: {problem} (marks {string.Join(' ', marks)})");
            }
            if (marks.Length == MarkCount)
            {
                rounds += marks.Min() - before.Min();
                before = marks;
            }
        }

        Console.WriteLine(
            $"{runs} kills, {failures} failed; {inStartUps} came during start-up; {interrupted} left a half-written "
                + $"copy behind; {rounds} rounds of six saves completed between them. Folder: {folder}"
        );
        if (failures == 0)
            Directory.Delete(folder, recursive: true);
        return failures == 0 ? 0 : 1;
    }

    /// <returns>
    /// The last round that the saver reported as complete (-1 when it stopped by itself), and whether it had finished
    /// starting.
    /// </returns>
    private static (int LastSaved, bool IsReady) KillWhileSaving(string folder, bool inStartUp, Random random)
    {
        var (lastSaved, isReady) = (0, false);
        using var readySignal = new ManualResetEventSlim();
        using var saver = StartSaver(folder);
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data == Ready)
            {
                isReady = true;
                readySignal.Set();
            }
            else if (line.Data?.StartsWith(Saved, StringComparison.Ordinal) == true)
            {
                Volatile.Write(ref lastSaved, int.Parse(line.Data[Saved.Length..], CultureInfo.InvariantCulture));
            }
        };
        saver.BeginOutputReadLine();

        if (inStartUp)
            Thread.Sleep(random.Next(LongestStartUpMs));
        else if (readySignal.Wait(TimeSpan.FromMinutes(1)))
            Thread.Sleep(random.Next(LongestSavingMs));
        if (saver.HasExited)
            return (-1, isReady);

        saver.Kill();
        saver.WaitForExit();
        return (Volatile.Read(ref lastSaved), isReady);
    }

    /// <summary>A new copy that was never put in place: the kill came in the middle of writing a file.</summary>
    private static bool HasHalfWrittenCopy(string folder, DateTime since) =>
        new DirectoryInfo(folder).EnumerateFiles("*.new").Any(copy => copy.LastWriteTimeUtc >= since);

    private static Process StartSaver(string folder)
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(KillCommand).Assembly.Location);
        start.ArgumentList.Add(CommandName);
        start.ArgumentList.Add(SaverName);
        start.ArgumentList.Add(folder);
        return Process.Start(start)!;
    }

    /// <summary>Starts the game on the folder and reads the round that each record holds.</summary>
    /// <param name="before">The rounds that the records held when the saver started.</param>
    /// <param name="lastSaved">The last round that the saver finished, or 0.</param>
    /// <returns>What is wrong, or null.</returns>
    private static string? Check(string folder, int[] before, int lastSaved, out int[] marks)
    {
        marks = [];
        if (Directory.EnumerateFiles(folder, "*" + AtomicFile.DamagedSuffix + "*").FirstOrDefault() is { } damaged)
            return $"{Path.GetFileName(damaged)} was set aside";
        try
        {
            using var game = Start(folder);
            if (DataManager.instance.careerData is null)
                return "the career did not load";
            marks = Marks();
        }
        catch (Exception error)
        {
            return $"the game does not start: {error.Message}";
        }

        if (marks[0] != marks[1])
            return $"the wallet holds round {marks[0]} and the career round {marks[1]}";
        if (!IsBetweenTwoRounds(marks, before))
            return "the records are not those of one round and the one before";
        return lastSaved > 0 && marks.Min() < lastSaved ? $"round {lastSaved} was lost" : null;
    }

    /// <summary>
    /// The saver saves the records in order, one round after another, starting above the highest round that it found.
    /// A kill in round r leaves the first records at r and the others at the round before, or as they were.
    /// </summary>
    private static bool IsBetweenTwoRounds(int[] marks, int[] before)
    {
        int firstRound = before.Max() + 1;
        int latest = marks.Max();
        for (int saved = 0; saved <= MarkCount; saved++)
        {
            var expected = marks
                .Index()
                .Select(mark =>
                    mark.Index < saved ? latest
                    : latest > firstRound ? latest - 1
                    : before[mark.Index]
                );
            if (latest >= firstRound && expected.SequenceEqual(marks))
                return true;
        }
        return marks.SequenceEqual(before);
    }

    private static VelottaGame Start(string folder) =>
        VelottaGame.Start(new WorldOptions { DataFolder = folder, LogSink = _ => { } }, OfflineServices.Connect);

    /// <summary>A number from each file, in the order in which a round saves them; starting leaves them alone.</summary>
    private static int[] Marks()
    {
        var data = DataManager.instance;
        return
        [
            data.tableTennisData.AddCounter,
            data.Career.UserEnergy.PackageActiveTimeInHrs,
            data.achievementData.Achievements[0].Value,
            int.TryParse(data.careerUniqueGamesData.region[0].regionName, out var flags) ? flags : 0,
            data.Career.WarmupLevel.TotalSet,
            Prefs.GetInt(RoundKey),
        ];
    }

    private static int SaveForever(string folder)
    {
        using var game = Start(folder);
        var data = DataManager.instance;
        Console.WriteLine(Ready);
        for (int round = Marks().Max() + 1; ; round++)
        {
            // A purchase: the wallet and the career land as one change.
            DataManager.SaveTogether(() =>
            {
                data.tableTennisData.AddCounter = round;
                data.WriteDataInApp();
                data.Career.UserEnergy.PackageActiveTimeInHrs = round;
                data.WriteCareerData();
            });
            data.achievementData.Achievements[0].Value = round;
            data.WriteAchievementsData();
            data.careerUniqueGamesData.region[0].regionName = $"{round}";
            data.WriteCareerUniqueData();
            // A match's start: the career goes to the disk on a worker, while the next save may already come.
            data.Career.WarmupLevel.TotalSet = round;
            using (Saves.Behind())
                data.WriteCareerData();
            Prefs.SetInt(RoundKey, round);
            Console.WriteLine($"{Saved}{round}");
        }
    }
}
