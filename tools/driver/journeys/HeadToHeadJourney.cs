using Velotta.Game.Screens;

namespace Velotta.Driver.Journeys;

/// <summary>
/// Two people on one screen: first with a finger each on a touch screen, to the winner and a rematch; then at a desktop,
/// one with the mouse and one with the arrow keys.
/// </summary>
public sealed class HeadToHeadJourney() : Journey("head-to-head")
{
    private const long LeftFinger = 1;
    private const long RightFinger = 2;

    /// <summary>Frames into the slow flight of a power shot before its picture.</summary>
    private const int PowerShotFrames = 25;

    private static GameManager Match => GameManager.instance;

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Unlocked);

    protected override void Play(GameDriver game)
    {
        Open(game);
        game.ExpectEqual(HeadToHeadStartLayout.DesktopHint, game.Read("HeadToHeadStart/ControlsHint"), "the hint");
        game.Shot("start");
        game.Press("HeadToHeadStart/Play");
        ServeHint(game, "serve-hint");
        var (front, back) = (Touch(game, PlayerSide.FRONT, LeftFinger), Touch(game, PlayerSide.BACK, RightFinger));
        PlayUntil(game, () => Match.userPoints + Match.aiPoints > 0 && !Match.isGameRunning, front, back);
        // The numbers take a second to turn over, and the next point comes later still.
        game.Wait(1.1f);
        game.Shot("score");
        PauseBetweenPoints(game);
        // Each end reads the umpire's call turned towards it.
        PlayUntil(game, () => game.IsVisible("Instruction/FarCall"), front, back);
        game.Step(PowerShotFrames);
        game.Shot("call");
        WatchPowerShot(game, back);
        PlayUntil(game, () => Match.isGameOver, front, back);
        WinnerAndRematch(game);
        PlayUntil(game, () => Match.userPoints + Match.aiPoints > 0, front, back);
        game.Press("HeadToHeadDisplay/Pause");
        game.Press("HeadToHeadPause/Leave");
        game.ReachHome();
        game.Expect(!Match.heahToheadModeObject.IsLive && !Match.gamePlayGenerals.IsLive, "the table is cleared");

        // The same game again on a machine without a touch screen.
        game.Restart();
        Open(game);
        game.Press("HeadToHeadStart/Play");
        ServeHint(game, "desktop-serve-hint");
        MouseAgainstKeys(game);
    }

    private static void Open(GameDriver game)
    {
        game.ReachHome();
        game.Press("Home/Multiplayer");
        game.Press("Home/HeadToHead");
        game.Reach("HeadToHeadStart/Play");
        game.ExpectEqual((MatchMode.HTOH, false), (Match.matchMode, Match.isTournamentMatch), "the mode");
    }

    /// <summary>The near end serves first, and is told how before the ball is struck.</summary>
    private static void ServeHint(GameDriver game, string picture)
    {
        game.WaitUntil(() => game.IsVisible("NearServeHint") && !game.IsVisible("FarServeHint"), "the serve hint");
        game.Wait(0.5f);
        game.Shot(picture);
    }

    private static Bot Touch(GameDriver game, PlayerSide side, long finger) =>
        new(game, new MatchSight(side), BotSkill.Regular, finger);

    /// <summary>Both bots look and move before every frame, as two people at once.</summary>
    private static void PlayUntil(GameDriver game, Func<bool> condition, Bot front, Bot back)
    {
        game.PlayBothEnds(condition, front, back);
        game.Step();
    }

    /// <summary>A point that is already decided must not be played on, or scored again, after the pause.</summary>
    private static void PauseBetweenPoints(GameDriver game)
    {
        var score = (Match.userPoints, Match.aiPoints);
        game.Back();
        game.Reach("HeadToHeadPause/Resume");
        game.Shot("pause");
        game.ExpectEqual(0, Time.Scale, "the speed under the pause panel");
        game.Press("HeadToHeadPause/Resume");
        game.WaitUntil(() => Match.isGameRunning, "the next service");
        game.ExpectEqual(score, (Match.userPoints, Match.aiPoints), "the score after the pause");
        game.ExpectEqual($"{score.userPoints}", game.Read("FrontScore/FrontUserScore"), "the near player's points");
        game.ExpectEqual($"{score.aiPoints}", game.Read("BackScore/BackUserScore"), "the far player's points");
    }

    /// <summary>
    /// Brushed strokes fill the near player's bar, which glows on their score when full; their next stroke is then the
    /// power shot, which flies slowly and on fire.
    /// </summary>
    private static void WatchPowerShot(GameDriver game, Bot back)
    {
        var brusher = new Bot(
            game,
            new MatchSight(PlayerSide.FRONT),
            BotSkill.Regular with
            {
                SpinShare = 1,
            },
            LeftFinger
        );
        PlayUntil(game, () => Match.userPowerStrength >= GameManager.FullPower, brusher, back);
        game.Expect(game.IsVisible("FrontScore/PowerReady"), "the near player sees that the power shot is ready");
        PlayUntil(game, () => Match.frontPlayer.isPowerShotActived && Time.Scale < Match.gameSpeed / 2, brusher, back);
        game.Step(PowerShotFrames);
        game.Shot("power");
        brusher.LetGo();
    }

    private static void WinnerAndRematch(GameDriver game)
    {
        game.Reach("WinnerPanel/PlayAgain");
        game.Shot("winner");
        string winner = Match.winningPlayer == Player.PLAYER ? "Front User" : "Back User";
        game.Expect(game.Read("WinnerPanel/Winner").Contains(winner), "the winner is named");
        game.Expect(!game.IsVisible("Result/Exit"), "no result card in head-to-head");
        game.Press("WinnerPanel/PlayAgain");
        game.WaitUntil(() => !Match.isGameOver && Match.isGameRunning, "the rematch has begun");
        game.Reach("HeadToHeadDisplay/Pause");
        game.Wait(1);
        game.ExpectEqual(
            ("0", "0"),
            (game.Read("FrontScore/FrontUserScore"), game.Read("BackScore/BackOpponentScore")),
            "the rematch's score"
        );
    }

    private static void MouseAgainstKeys(GameDriver game)
    {
        var mouse = new Bot(game, new MatchSight(PlayerSide.FRONT), BotSkill.Regular);
        var keys = Bot.WithKeys(game, new MatchSight(PlayerSide.BACK), BotSkill.Regular);
        // Only a stroke or a serve of the far racket sends the ball to the near one.
        var (keyStrokes, wasToFront) = (0, true);
        PlayUntil(game, IsOver, mouse, keys);
        game.Expect(keyStrokes > 5, "the arrow keys serve and return");
        game.Reach("WinnerPanel/Menu");
        game.Shot("desktop-winner");
        game.Press("WinnerPanel/Menu");
        game.ReachHome();

        bool IsOver()
        {
            bool isToFront = Match.isPlayerTurn && !Match.isServiceStarted;
            keyStrokes += isToFront && !wasToFront ? 1 : 0;
            wasToFront = isToFront;
            return Match.isGameOver;
        }
    }
}
