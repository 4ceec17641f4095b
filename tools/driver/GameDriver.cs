using System.Diagnostics;
using Velotta.Offline;

namespace Velotta.Driver;

/// <summary>
/// Plays the real game from outside, as a person would: it looks at the screen and uses pointer and keys. An exception
/// anywhere in the game ends the run.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Seconds of game time after which a wait fails, unless it is given another limit.</summary>
    public const float Patience = 30;

    private readonly Random random;
    private readonly Stopwatch pace = Stopwatch.StartNew();
    private VelottaGame? game;
    private Exception? fault;
    private bool isFaultReported;

    /// <summary>Makes the data folder. The game itself waits for <see cref="Start"/>, so that files can be laid first.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        random = new Random(Options.Seed);
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("velotta-").FullName;
    }

    public DriverOptions Options { get; }
    public string DataFolder { get; }
    public SteppedClock Clock { get; } = new();
    public List<string> LogLines { get; } = [];

    /// <summary>
    /// The web pages that the game asked to have opened. A driven game opens no browser, but explains a placeholder
    /// link as the desktop game does.
    /// </summary>
    public List<Uri> OpenedLinks { get; } = [];

    public World World => game?.World ?? throw new InvalidOperationException("The game is not running.");
    public float FrameSeconds => 1f / Options.FrameRate;

    /// <summary>Unscaled game time, over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>What the game's own work took in the last frame, without the driver's, the bot's or the drawing.</summary>
    public StepCost LastStep { get; private set; }

    /// <summary>Starts the game and runs its first frame.</summary>
    public GameDriver Start()
    {
        var options = new WorldOptions
        {
            DataFolder = DataFolder,
            WallClock = Clock,
            Random = random,
            LogSink = LogLines.Add,
            OpenLink = link =>
            {
                OpenedLinks.Add(link);
                PlaceholderLinks.TryExplain(link);
            },
        };
        game = VelottaGame.Start(options, Connect);

        // A driven game never looks for Wi-Fi games beyond this machine.
        WifiSteps.KeepWifiOnThisMachine();
        Step();
        return this;
    }

    /// <summary>Ends the game as closing its window would.</summary>
    public void Quit()
    {
        CloseGame();
        ThrowIfFaulted();
    }

    /// <summary>Quits and starts the game again on the same files, after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Start();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            KeepPace();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            SecondsPlayed += FrameSeconds;
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            World.Step(FrameSeconds);
            LastStep = new StepCost(
                Stopwatch.GetElapsedTime(started),
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
            Options.View?.OnFrame(World);
            ThrowIfFaulted();
        }
    }

    /// <summary>Lets unscaled time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <param name="expectation">Completes "Waited in vain until …".</param>
    public void WaitUntil(Func<bool> condition, string expectation, float seconds = Patience)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw Failure($"Waited in vain until {expectation}.");
            Step();
        }
    }

    /// <param name="expectation">Completes "Expected that …".</param>
    public void Expect(bool holds, string expectation)
    {
        if (!holds)
            throw Failure($"Expected that {expectation}.");
    }

    public void ExpectEqual<T>(T expected, T actual, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {expected}, but it is {actual}");

    /// <summary>Takes a picture when the run is one that takes them. It lets no time pass.</summary>
    public void Shot(string name) => Options.View?.TakePicture(World, name);

    /// <summary>Closes the game, and fails for an exception in its last frame or in closing that went unreported.</summary>
    public void Dispose()
    {
        CloseGame();
        if (Options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        if (!isFaultReported)
            ThrowIfFaulted();
    }

    private void KeepPace()
    {
        if (Options.Pace <= 0)
            return;
        var ahead = TimeSpan.FromSeconds(SecondsPlayed / Options.Pace) - pace.Elapsed;
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
    }

    private OutsideServices Connect(World world)
    {
        world.Log.Faulted += exception => fault ??= exception;
        world.Display.Resize(Options.WindowSize.Width, Options.WindowSize.Height);
        return OfflineServices.Connect(world);
    }

    private void CloseGame()
    {
        game?.Dispose();
        game = null;
    }

    private void ThrowIfFaulted()
    {
        isFaultReported = fault is not null;
        if (fault is not null)
            throw new DriverException($"The game threw: {fault.Message}", fault);
    }

    private DriverException Failure(string message)
    {
        if (game is null)
            return new DriverException(message);
        Shot("failure");
        return new DriverException($"{message}\n{DescribeScreen()}");
    }
}
