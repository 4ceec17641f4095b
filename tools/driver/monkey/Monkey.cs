/*
 * Plays the game at random for a set time and stops at the first breach that throws. Live lays the
 * saved game, then alternates spells of weighted antics with trips to the home screen, and ends
 * with a restart. Each antic runs through Do, which waits, restarts a game that has asked to quit
 * and checks its health. All choices draw on one seeded Random, so adding, removing or reordering
 * a draw changes everything that a given seed does afterwards.
 */
namespace Velotta.Driver;

/// <summary>
/// Presses, drags, types, backs out, minimises and restarts at random, with no regard for what is on the screen. The
/// seed decides the saved game that it starts from and all that it does.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Minutes of game time that one monkey plays.</summary>
    public const int LifeMinutes = 10;

    private const double SecondsBetweenTripsHome = 150;
    private const int TrailLength = 25;

    private static readonly string[] Words =
    [
        "kim",
        "",
        " ",
        "Zoë Ünal",
        "<color=red>x",
        "0",
        new('W', 40),
        "李娜",
        "a-b/../c",
    ];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly (int Weight, Action Act)[] antics;
    private readonly Queue<string> trail = new();
    private readonly int seed;

    public Monkey(DriverOptions options)
    {
        (seed, random, game) = (options.Seed, new Random(options.Seed), new GameDriver(options));
        // The weights are shares of their sum, 273: PressSomething comes up in about 44% of picks,
        // Restart in one of 273. They are set here because a field initializer cannot refer to
        // instance methods.
        antics =
        [
            (120, PressSomething),
            (16, PressTwice),
            (16, ClickAnywhere),
            (24, DragAnywhere),
            (24, PressBack),
            (6, TypeSomething),
            (6, PressAKey),
            (6, TurnTheWheel),
            (30, Idle),
            (20, PlayAWhile),
            (4, Minimise),
            (1, Restart),
        ];
    }

    /// <summary>Game time played so far.</summary>
    public double Seconds => game.SecondsPlayed;

    /// <summary>The last things that the monkey did, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <exception cref="DriverException">The game broke.</exception>
    public void Live(double minutes)
    {
        // Seed 4 starts with no saved game laid, 5 from Home, 6 and 7 from Unlocked.
        if (seed % 4 != 0)
            game.LaySavedGame(seed % 4 == 1 ? SavedStage.Home : SavedStage.Unlocked);
        game.Start();

        while (Seconds < minutes * 60)
        {
            // Both clocks are read only between acts, so a spell may overrun, and the trip home is
            // made even when the minutes are up. With 10 minutes there are at most four rounds of
            // 150 seconds or more.
            for (double until = Seconds + SecondsBetweenTripsHome; Seconds < until; )
                Do(PickAntic());
            FindTheWayHome();
        }
        // The last restart makes the game load what it has saved, so the final check covers that
        // too.
        Restart();
        game.CheckHealth();
    }

    public void Dispose() => game.Dispose();

    private Action PickAntic()
    {
        int roll = random.Next(antics.Sum(antic => antic.Weight));
        // Takes each weight off the roll until it falls below zero. A roll of 130 leaves 10 after
        // PressSomething and -6 after PressTwice, which is picked. The roll is below the sum, so
        // one antic always matches.
        return antics.First(antic => (roll -= antic.Weight) < 0).Act;
    }

    private void Do(Action antic)
    {
        antic();

        // Mostly a hasty player, who catches screens half-way through their animations.
        game.Wait(random.Next(3) == 0 ? Between(0.3f, 2) : Between(0, 0.3f));
        if (game.World.App.IsQuitRequested)
            Restart();
        game.CheckHealth();
    }

    private void Note(string what)
    {
        // Callers note an act before doing it, so when it throws, the trail already ends with it.
        trail.Enqueue($"{Seconds, 7:0.00} s  {what}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private void PressSomething() => PressOneOf([.. game.PressableControls()]);

    /// <summary>
    /// Gives back the point pressed, or null when nothing can be pressed, so that PressTwice can
    /// hit the same spot again.
    /// </summary>
    private Vector2? PressOneOf(List<Control> controls)
    {
        if (controls.Count == 0)
            return null;

        var control = controls[random.Next(controls.Count)];
        var point = GameDriver.PointOf(control);
        Note($"press {GameDriver.PathOf(control)}");
        game.Click(point);
        return point;
    }

    private void PressTwice()
    {
        if (PressOneOf([.. game.PressableControls()]) is not { } point)
            return;
        // Up to 11 steps later the second click lands on whatever is at that point by then, which
        // may be another screen.
        game.Step(random.Next(12));
        Click(point);
    }

    private void ClickAnywhere() => Click(Anywhere());

    private void Click(Vector2 point)
    {
        Note($"click on {(Canvas.Current?.WidgetAt(point) is { } hit ? GameDriver.PathOf(hit) : "the scene")}");
        game.Click(point);
    }

    private void DragAnywhere()
    {
        Note("drag");
        game.Drag(Anywhere(), Anywhere(), Between(0, 0.6f));
    }

    private void PressBack()
    {
        Note("back key");
        game.Back();
    }

    private void TypeSomething() => Type(Words[random.Next(Words.Length)]);

    private void Type(string text)
    {
        Note($"type \"{text}\"");
        game.Type(text);
    }

    private void PressAKey()
    {
        var key = random.GetItems(Enum.GetValues<Key>(), 1)[0];
        Note($"key {key}");
        game.PressKey(key);
    }

    private void TurnTheWheel() => game.TurnWheel(Anywhere(), Between(-8, 8));

    private void Idle() => game.Wait(Between(0.5f, 5));

    /// <summary>Random drags alone would rarely win a point, and never reach what follows a win.</summary>
    private void PlayAWhile()
    {
        if (GameManager.instance.isGameOver)
            return;

        Note("play");
        // The bot also stops when time stands still, as game seconds might then never reach the
        // limit.
        double until = Seconds + Between(5, 60);
        var bot = new Bot(game, new MatchSight(), random.Next(3) == 0 ? BotSkill.Beginner : BotSkill.Expert);
        bot.PlayUntil(() => Seconds > until || GameManager.instance.isGameOver || Time.Scale == 0, "the time is up");
    }

    private void Minimise()
    {
        Note("minimise");
        game.Minimise(Between(0, 3));
    }

    private void Restart()
    {
        Note("restart");
        // One time in three the factor is 0 and no time passes; otherwise the game is away for up
        // to 20 or 40 hours.
        game.Restart(away: TimeSpan.FromHours(random.Next(3) * Between(0, 20)));
    }

    private Vector2 Anywhere() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    private float Between(float least, float most) => least + (most - least) * random.NextSingle();
}
