namespace Velotta.Driver.Journeys;

/// <summary>A quick match in drag control, watched for the curve of a brushed stroke and the slow power shot.</summary>
public sealed class MatchEffectsJourney() : Journey("match-effects")
{
    /// <summary>A racket of middling spin, which the player has bought.</summary>
    private const int SpinRacket = 2;

    /// <summary>Frames between two pictures of one flight.</summary>
    private const int FlightGap = 5;

    /// <summary>The least swing out of a straight line that a player sees.</summary>
    private const float MinSwing = 0.3f;

    /// <summary>The share of the game speed below which play is seen to slow.</summary>
    private const float SlowestShare = 0.5f;

    private static GameManager Match => GameManager.instance;
    private static TableTennisPlayer User => TableTennisPlayer.instance;
    private static TableTennisBall Ball => TableTennisBall.instance;
    private static ScoreControler Referee => ScoreControler.instance;

    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(
            SavedStage.Unlocked,
            data =>
            {
                data.tableTennisData.BatUpgrades[SpinRacket].IsUnlock = true;
                data.tableTennisData.SelectedBatID = SpinRacket;
            }
        );

    protected override void Play(GameDriver game)
    {
        game.OpenQuickMatch();
        game.BeginMatch();
        game.Expect(!Match.isSwipeOn, "the racket is dragged, as it is unless the settings say otherwise");

        var bot = new Bot(game, new MatchSight(), BotSkill.Expert with { SpinShare = 1 });
        WatchSpin(game, bot);
        WatchPowerShot(game, bot);

        game.PlayMatch(BotSkill.Expert);
        game.ReachResult();
        game.Press("Result/Exit");
        game.ReachHome();
    }

    /// <summary>Pictures the flight a third and two thirds of the way, and just after its bounce.</summary>
    private static void WatchSpin(GameDriver game, Bot bot)
    {
        bot.PlayUntil(() => User.isBallSpinning && Match.isGameRunning, "a brushed stroke spins");
        var (start, landing) = (Ball.Position, User.ballPrediction.Position);
        var (widest, pictures) = (0f, 0);
        while (Referee.collisionCounter == 0 && Match.isGameRunning)
        {
            float progress = (Ball.Position.Z - start.Z) / (landing.Z - start.Z);
            float straightX = start.X + (landing.X - start.X) * progress;
            widest = MathF.Max(widest, MathF.Abs(Ball.Position.X - straightX));
            if (progress > (pictures + 1) / 3f)
                game.Shot($"spin-{++pictures}");
            game.Step();
        }
        game.Step(FlightGap);
        game.Shot("spin-bounce");
        game.Expect(widest > MinSwing, $"the ball swings out of its straight line ({widest:0.00} across)");
    }

    /// <summary>A full bar arms the next stroke; a stroke that was a fault is not watched slowly.</summary>
    private static void WatchPowerShot(GameDriver game, Bot bot)
    {
        bot.PlayUntil(
            () => User.isPowerShotActived && Time.Scale < Match.gameSpeed * SlowestShare,
            "a power shot flies in slow motion"
        );
        game.Step(FlightGap);
        game.Shot("power-slow");

        game.WaitUntil(() => MainCamera.instance.isShakeEnable, "the power shot bounces");
        float height = MainCamera.instance.Owner.Position.Y;
        game.Step();
        game.Shot("power-shake");
        game.Expect(MainCamera.instance.Owner.Position.Y != height, "the view shakes");
        game.ExpectEqual(1.5f, Time.Scale / Match.gameSpeed, "the share of the game speed after the bounce");
    }
}
