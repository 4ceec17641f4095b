namespace Velotta.Driver;

/// <summary>Two people at one screen, a finger each on their own half.</summary>
public static class BotHeadToHead
{
    /// <summary>Both bots look and move before every frame until the moment comes.</summary>
    public static void PlayBothEnds(
        this GameDriver game,
        Func<bool> condition,
        BotSkill front,
        BotSkill back,
        float seconds = Bot.MatchPatience
    )
    {
        var near = new Bot(game, new MatchSight(PlayerSide.FRONT), front, finger: 1);
        var far = new Bot(game, new MatchSight(PlayerSide.BACK), back, finger: 2);
        game.PlayBothEnds(condition, near, far, seconds);
    }

    /// <summary>The two given bots look and move before every frame until the moment comes, then let go.</summary>
    public static void PlayBothEnds(
        this GameDriver game,
        Func<bool> condition,
        Bot near,
        Bot far,
        float seconds = Bot.MatchPatience
    )
    {
        game.WaitUntil(IsDone, "the moment has come", seconds);
        near.LetGo();
        far.LetGo();

        bool IsDone()
        {
            if (condition())
                return true;
            near.Act();
            far.Act();
            return false;
        }
    }
}
