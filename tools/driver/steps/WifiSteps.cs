using Velotta.Engine.Storage;

namespace Velotta.Driver;

/// <summary>The Wi-Fi lobby, from the home screen to a match between two copies of the game, and the match itself.</summary>
public static class WifiSteps
{
    /// <summary>Two copies of a match can wait a while for each other: a search, a connection, the stake's countdown.</summary>
    public const float LobbyPatience = 120;

    /// <summary>Both copies run at six times the wall clock's speed: quick enough for a test, slow enough for the link.</summary>
    public const float Pace = 6;

    /// <summary>Keeps discovery on this machine, as every run of two copies side by side must.</summary>
    public static void KeepWifiOnThisMachine() =>
        Prefs.SetBool(Orla.LocalNetwork.Peer2Peer.DiscoveryTargets.LoopbackOnlyKey, true);

    public static void OpenWifiPlay(this GameDriver game)
    {
        game.ReachHome();
        game.Press("Home/Multiplayer");
        game.Press("Home/WifiPlay");
        game.Reach("WifiEntry/Host");
    }

    /// <summary>Hosts a game at the stake card that lies <paramref name="stepsRight"/> presses to the right.</summary>
    public static void HostGame(this GameDriver game, int stepsRight)
    {
        game.Press("WifiEntry/Host");
        for (int step = 0; step < stepsRight; step++)
        {
            game.Press("Stakes/Next");
            game.Wait(0.5f);
        }
        game.Press("Stakes/PlayBet");
        game.WaitForText("waiting for other user to join...", LobbyPatience);
    }

    /// <summary>Joins the game that the named host offers, from the list of games nearby.</summary>
    public static void JoinGame(this GameDriver game, string hostName)
    {
        if (!game.IsVisible("WifiList"))
            game.Press("WifiEntry/Join");
        game.Press($"WifiList/Game-{hostName}/Join", LobbyPatience);
    }

    /// <summary>Waits until both copies have loaded the room and paid the stake, and the first serve is due.</summary>
    public static void WaitForTheMatch(this GameDriver game) =>
        game.WaitUntil(
            () => GameManager.instance is { matchMode: MatchMode.MULTIPLAYER, isGameRunning: true },
            "the Wi-Fi match has begun",
            LobbyPatience
        );

    /// <summary>How often this copy's referee took a call of the other copy's on a close ball, refused one, or gave its own call.</summary>
    public static string Rulings(this GameDriver game)
    {
        int Count(string mark) => game.LogLines.Count(line => line.Contains(mark, StringComparison.Ordinal));
        return $"{Count("otherwise here: Close")} close, {Count("otherwise here: Refused")} refused, "
            + $"{Count("without a word")} silent, {Count("late call")} late, {Count("could not come from its end")} strokes refused";
    }

    /// <summary>Plays this copy's end until the match is over, and answers the last score that it showed.</summary>
    public static (int Mine, int Theirs) PlayWifiMatch(this GameDriver game, PlayerSide side)
    {
        var match = GameManager.instance;
        var bot = new Bot(game, new MatchSight(side), BotSkill.Expert);
        (int, int) score = (0, 0);
        bot.PlayUntil(
            () =>
            {
                if (!match.isGameOver)
                    score = (match.userPoints, match.aiPoints);
                return match.isGameOver;
            },
            "the Wi-Fi match is over"
        );
        return score;
    }
}
