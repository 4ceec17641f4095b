namespace Velotta.Driver;

/// <summary>The short way for a journey to get through a match that it has started.</summary>
public static class BotMatches
{
    private const string NextSet = "SetFinish/Continue";

    /// <summary>The power-shot guide, which stops the first two full bars of a new player.</summary>
    private const string PowerGuideOk = "PowerBanner/Ok";

    /// <summary>Frames between two looks for a popup, which cost more than a frame of play.</summary>
    private const int PopupGlance = 30;

    public static void WinMatch(this GameDriver game) =>
        game.ExpectEqual(Player.PLAYER, game.PlayMatch(BotSkill.Expert), "the match's winner");

    public static void LoseMatch(this GameDriver game) =>
        game.ExpectEqual(Player.AI, game.PlayMatch(BotSkill.Loser), "the match's winner");

    /// <summary>Waits for the match to begin and plays the near end until it is over, through all its sets.</summary>
    /// <param name="interruptions">Further buttons to press whenever they come up, such as a guide's OK.</param>
    /// <returns>The winner.</returns>
    public static Player PlayMatch(this GameDriver game, BotSkill skill, params string[] interruptions)
    {
        var match = GameManager.instance;
        string[] buttons = [NextSet, PowerGuideOk, .. interruptions];
        game.WaitUntil(() => !match.isGameOver, "the match has begun");

        var bot = new Bot(game, new MatchSight(), skill);
        while (!match.isGameOver)
        {
            string? button = null;
            bot.PlayUntil(() => match.isGameOver || (button = ButtonInTheWay()) is not null, "the match is over");
            if (button is not null)
                game.Press(button);
        }
        return match.winningPlayer;

        string? ButtonInTheWay() =>
            Time.Frame % PopupGlance == 0 && (!match.isGameRunning || Time.Scale == 0)
                ? Array.Find(buttons, game.CanPress)
                : null;
    }
}
