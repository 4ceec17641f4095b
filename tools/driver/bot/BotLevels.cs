using Velotta.Game.Levels;
using Velotta.Game.Screens;

namespace Velotta.Driver;

/// <summary>How the bot plays a challenge level that has begun.</summary>
public static class BotLevels
{
    /// <summary>Seconds that one play may take.</summary>
    private const float LevelPatience = 900;

    /// <summary>The farthest from the middle that the bot aims, unless a point is to be won.</summary>
    private const float SafeX = 3;

    private static LevelManager Game => LevelManager.Instance;
    private static GuiManager Hub => GuiManager.instance;

    /// <summary>Plays until the condition holds, and taps away whatever the coach says meanwhile.</summary>
    /// <inheritdoc cref="GameDriver.WaitUntil"/>
    public static void PlayLevelUntil(this GameDriver game, BotSkill skill, Func<bool> condition, string expectation)
    {
        // A brush across the ball gives no spin in a level, and only spoils the aim.
        var bot = new Bot(game, new LevelSight(), skill with { SpinShare = 0 }) { AimAt = AimFor(Game.currentLevel) };
        while (true)
        {
            bool isDone = false;
            bot.PlayUntil(() => (isDone = condition()) || Hub.guideLineMsgView.IsShown, expectation, LevelPatience);
            if (isDone)
                return;
            if (Hub.guideLineMsgView.IsShown)
                game.Press("Guide/GuideContinue");
        }
    }

    /// <summary>Plays up to the result popup. It turns down extra time and revives.</summary>
    /// <returns>Whether the sub-level was won.</returns>
    public static bool PlayLevel(this GameDriver game, BotSkill skill)
    {
        game.PlayLevelUntil(
            skill,
            () => Game.isLevelOver || Hub.gamePlayLevelView.levelPopUpView.IsShown,
            "the level is decided"
        );
        if (!Game.isLevelOver)
            game.Press("LevelOffer/No");
        game.WaitUntil(() => Hub.levelSuccessView.IsShown || Hub.levelFailedView.IsShown, "the result is shown");
        return Hub.levelSuccessView.IsShown;
    }

    /// <summary>Plays, and plays again after a failure, until the success popup is shown.</summary>
    /// <returns>The plays that it took.</returns>
    public static int WinLevel(this GameDriver game, BotSkill? skill = null, int mostPlays = 8)
    {
        int plays = 1;
        while (!game.PlayLevel(skill ?? BotSkill.Expert))
        {
            game.Expect(++plays <= mostPlays, $"the level is won in {mostPlays} plays");
            game.Press("LevelFailed/PlayAgain");
            game.BeginLevel();
        }
        return plays;
    }

    /// <returns>Null where the match tactics, which go for the open corner, are the right ones.</returns>
    private static Func<float>? AimFor(BaseLevel level) =>
        level switch
        {
            LevelContinousPoint => null,
            LevelHitArea target => () => Math.Clamp(target.hitableArea.Owner.Position.X, -SafeX, SafeX),
            LevelCricket => () => MathF.CopySign(SafeX, LevelBall.Instance.Position.X),
            LevelBalloon balloons => () => FullestColumn(balloons.balloonHandler),
            _ => () => 0,
        };

    private static float FullestColumn(BalloonHandler wall) =>
        wall
            .balloonGrid.Cast<BalloonObject>()
            .Where(balloon => balloon.isAlive && MathF.Abs(balloon.Owner.Position.X) < SafeX)
            .CountBy(balloon => balloon.Owner.Position.X)
            .OrderByDescending(column => column.Value)
            .FirstOrDefault()
            .Key;
}
