namespace Velotta.Driver;

/// <summary>The ways into a match against the computer and out of it. <see cref="BotMatches"/> plays it.</summary>
public static class MatchSteps
{
    /// <summary>What the game may put in the player's way by itself: offers, notices and adverts.</summary>
    private static readonly string[] Dismissals =
    [
        "Advert/Close",
        "StarterPack/Close",
        "Message/Close",
        "Achievements/Close",
    ];

    /// <summary>Closes whatever comes up unasked until the named control can be pressed.</summary>
    public static void ClearTheWayTo(this GameDriver game, string path)
    {
        while (true)
        {
            string? dismissal = null;
            game.WaitUntil(
                () => (dismissal = Array.Find(Dismissals, game.CanPress)) is not null || game.CanPress(path),
                $"'{path}' can be pressed"
            );
            if (dismissal is null)
                return;
            game.Press(dismissal);
            game.Wait(0.5f);
        }
    }

    /// <summary>Waits for the home screen and its top bar, and for the offer that may open over them.</summary>
    public static void ReachHome(this GameDriver game)
    {
        game.ClearTheWayTo("Home/Settings");
        game.Wait(1);
        game.ClearTheWayTo("TopBar/Invite");
    }

    /// <summary>From the home screen to the pre-match card.</summary>
    /// <param name="difficulty">"Easy", "Medium" or "Hard".</param>
    public static void OpenQuickMatch(this GameDriver game, string difficulty = "Easy")
    {
        game.ReachHome();
        game.Press("Home/QuickPlay");
        game.Press($"Difficulty/{difficulty}");
        game.Reach("PreMatch/Play");
    }

    /// <summary>Presses Play on the pre-match card and waits until the table is free.</summary>
    public static void BeginMatch(this GameDriver game)
    {
        game.Press("PreMatch/Play");
        game.WaitUntil(() => !Game.Screens.GuiManager.instance.gamePlayInfo.IsShown, "the pre-match card is gone");
        game.Expect(!GameManager.instance.isGameOver, "the match has begun");
    }

    public static void StartQuickMatch(this GameDriver game, string difficulty = "Easy")
    {
        game.OpenQuickMatch(difficulty);
        game.BeginMatch();
    }

    /// <summary>Leaves a running match through the pause menu.</summary>
    public static void AbandonMatch(this GameDriver game)
    {
        game.Press("MatchDisplay/Pause");
        game.Press("PauseMenu/Leave");
    }

    /// <summary>Waits until the result card has opened and counted its reward.</summary>
    public static void ReachResult(this GameDriver game)
    {
        game.ClearTheWayTo("Result/Exit");
        game.Wait(1);
        game.ClearTheWayTo("Result/Exit");
    }

    /// <summary>Presses a button of the result card, and turns down the advert that a winner is then offered.</summary>
    /// <param name="button">"Exit", "PlayAgain" or "Next".</param>
    public static void LeaveResult(this GameDriver game, string button = "Exit")
    {
        game.ReachResult();
        game.Press($"Result/{button}");
        if (button != "Exit" && GameManager.instance.winningPlayer == Player.PLAYER)
            game.Press("ButtonMessage/Cancel");
    }
}
