namespace Velotta.Driver;

/// <summary>The lessons of the practice screen, each tried until it is passed.</summary>
public static class PracticeSteps
{
    /// <summary>Seconds of game time that a lesson may take, attempts and misses included.</summary>
    private const float LessonPatience = 600;

    private const int MostPowerShots = 20;
    private const int MostAttempts = 30;

    /// <summary>Long enough for a message or banner to have slid into place.</summary>
    private const float MessageArrival = 0.4f;

    /// <summary>Hard, flat strokes and nothing else, as the smash drill wants them.</summary>
    public static BotSkill Smasher { get; } = BotSkill.Expert with { Pace = 1, SpinShare = 0 };

    /// <summary>Every stroke brushes across the ball.</summary>
    public static BotSkill Spinner { get; } = BotSkill.Expert with { SpinShare = 1 };

    /// <summary>Waits for the practice screen's welcome, as the room has loaded.</summary>
    public static void ReachPractice(this GameDriver game) => game.Reach("Welcome/Continue", seconds: 60);

    /// <summary>Drags the bat from side to side, which is all that the first lesson asks.</summary>
    public static void MoveBat(this GameDriver game)
    {
        game.Press("MoveLesson/Try");
        game.WaitFor("MoveHint");
        game.Wait(MessageArrival);
        game.Shot("move");
        var (left, right) = (ScreenPoint(0.35f, 0.15f), ScreenPoint(0.65f, 0.2f));
        game.Drag(left, right, seconds: 0.6f);
        game.WaitForText("Good");
        game.Wait(MessageArrival);
        game.Shot("good");
    }

    /// <summary>
    /// Plays the lesson or drill that has just been tried until its next panel opens. Each attempt starts with a
    /// tap, which brings the opponent's serve; after a miss the player taps again.
    /// </summary>
    /// <param name="next">The control that shows it was passed.</param>
    /// <param name="shotName">The picture of the first word of praise or encouragement.</param>
    public static void PassLesson(this GameDriver game, string next, BotSkill skill, string shotName)
    {
        bool isPictured = false;
        for (int attempt = 0; !game.CanPress(next); attempt++)
        {
            game.Expect(attempt < MostAttempts, $"'{next}' is reached");
            game.Click(ScreenPoint(0.5f, 0.12f));
            var bot = new Bot(game, new MatchSight(), skill);
            bot.PlayUntil(
                () => game.CanPress(next) || game.IsVisible("PracticeMessage"),
                "the attempt is decided",
                LessonPatience
            );
            if (!isPictured)
            {
                game.Wait(MessageArrival);
                game.Shot(shotName);
            }
            isPictured = true;
            game.WaitUntil(() => game.CanPress(next) || !game.IsVisible("PracticeMessage"), "the message has gone");
        }
    }

    /// <summary>Taps twice over the table.</summary>
    public static void DoubleTap(this GameDriver game)
    {
        var middle = ScreenPoint(0.5f, 0.55f);
        game.Click(middle);
        game.Click(middle);
    }

    /// <summary>
    /// The power-shot drill: each serve stops in the air until the player double-taps, which arms the shot; then the
    /// ball is returned, until a return wins the point.
    /// </summary>
    public static void FirePowerShot(this GameDriver game)
    {
        game.Press("PowerLesson/Try");
        for (int attempt = 0; !game.Sees("Powershot"); attempt++)
        {
            game.Expect(attempt < MostPowerShots, "a power shot wins a point");
            game.WaitUntil(() => Time.Scale == 0 && game.IsVisible("DoubleTapHint"), "the serve stands still", 30);
            if (attempt == 0)
                game.Shot("double-tap");
            game.DoubleTap();
            game.WaitUntil(() => Time.Scale > 0, "play goes on once the shot is armed");
            game.Expect(GameManager.instance.frontPlayer.dragDetector.isDoubleTap, "the power shot is armed");
            var bot = new Bot(game, new MatchSight(), BotSkill.Expert);
            bot.PlayUntil(() => game.Sees("Powershot") || Time.Scale == 0, "the attempt is decided", LessonPatience);
        }
        game.Shot("power-shot");
    }

    /// <summary>A point on the screen by its share of the width and the height, from the bottom left.</summary>
    private static Vector2 ScreenPoint(float across, float up) => new(Screen.Width * across, Screen.Height * up);
}
