/*
 * Starts the game in the constructor, so a derived test finds it running, and lets the test stop
 * and start it again. The folder, clock, random numbers and log belong to the test and not to the
 * game, so they carry over from one start to the next. Dispose stops the game and checks the log.
 */
using Velotta.Engine;
using Velotta.Game;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Offline;
using Velotta.Tests.Engine;

namespace Velotta.Tests.Game;

/// <summary>Boots the game on an empty data folder, which outlives restarts, with a wall clock that the test sets.</summary>
public abstract class SavedGameTest : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly SetClock clock = new();
    /// <summary>
    /// The seed is fixed for repeatable runs, and a restart continues the sequence.
    /// </summary>
    private readonly Random random = new(1);
    private VelottaGame? game;

    protected SavedGameTest() => Start();

    protected static DataManager Data => DataManager.instance;
    protected static TableTennisData Profile => Data.tableTennisData;

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        // The game stops before its folder is removed, and the log is checked last so that a
        // failure there does not skip the cleanup.
        Quit();
        scratch.Dispose();
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Logged, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    protected static void CreateProfile(string name = "Ada", int country = 2)
    {
        Profile.PlayerProfiles.Add(new PlayerProfile { UserProfileName = name, CountryCode = country });
        Profile.SelectedProfile = name;
        GameManager.instance.currentSelectedProfile = Profile.GetSelectionProfile();
        Data.WriteData();
        Data.WriteCareerData();
    }

    protected string PathOf(string file) => scratch[file];

    protected void Start(string? contentFolder = null)
    {
        var options = new WorldOptions
        {
            DataFolder = scratch.Root,
            WallClock = clock,
            Random = random,
            LogSink = Logged.Add,
        };
        // Without a content folder the default one from the options is kept.
        game = VelottaGame.Start(
            options with
            {
                ContentFolder = contentFolder ?? options.ContentFolder,
            },
            OfflineServices.Connect
        );
    }

    protected void Quit()
    {
        game?.Dispose();
        game = null;
    }

    protected void Restart(TimeSpan later = default)
    {
        Quit();
        // The clock moves while the game is stopped, so only the next start can notice the time
        // away.
        LetPass(later);
        Start();
    }

    protected void LetPass(TimeSpan time) => clock.Now += time;

    private sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
