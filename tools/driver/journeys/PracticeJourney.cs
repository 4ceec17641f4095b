/*
 * Goes through the practice drills in two passes, then into a real match. The first pass skips the
 * spin drill to see that the table is left ready; the second plays smash, spin and power shot in
 * turn, where passing one lesson brings up the next. After the power shot the journey expects the
 * home screen with practice cleared, and PlayMatchWithGuide then enters practice again to start a
 * match from there.
 */
namespace Velotta.Driver.Journeys;

/// <summary>The drills from the home screen: a skipped one, the smash, the spin and the power shot, and back home.</summary>
public sealed class PracticeJourney() : Journey("practice")
{
    private static GameManager Match => GameManager.instance;

    /// <summary>The strongest racket, fully upgraded.</summary>
    private const int Terminator = 2;

    /// <summary>A smash wants pace, which the starting racket has too little of.</summary>
    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(
            SavedStage.Home,
            data =>
            {
                var record = data.tableTennisData;
                (record.BatUpgrades[Terminator].IsUnlock, record.SelectedBatID) = (true, Terminator);
                // Set on the same racket that was just unlocked and selected; upgrading another
                // one would leave the smash without its pace.
                record.BatUpgrades[Terminator].PowerUpgradeLevel = BatUpgrade.TopLevel;
            }
        );

    protected override void Play(GameDriver game)
    {
        game.ReachHome();
        game.Press("Home/CupAndPractice");
        game.Press("Home/Practice");
        game.ReachPractice();
        game.Reach("Drills/Smash");
        game.Shot("drills");

        game.Press("Drills/Spin");
        game.Reach("SpinLesson/Skip");
        game.Shot("spin-lesson");
        game.Press("SpinLesson/Skip");
        game.Reach("PowerLesson/Try");
        // Skipping spin moves on to the power lesson, so both the lesson and its hint must have
        // gone by the time that lesson's button is reached.
        game.Expect(!game.IsVisible("SpinLesson") && !game.IsVisible("SpinHint"), "a skip hides the drill");
        game.Expect(Match.gamePlayGenerals.IsLive && !Match.isGameOver, "the table is ready after a skip");

        game.Press("Drills/Smash");
        game.Reach("SmashLesson/Try");
        game.Shot("smash-lesson");
        game.Press("SmashLesson/Try");
        game.Shot("smash");
        // The first argument is the button of the lesson that follows, which the next line
        // presses. A change in the order of the drills must therefore change these names too.
        game.PassLesson("SpinLesson/Try", PracticeSteps.Smasher, "smash-message");
        game.Press("SpinLesson/Try");
        game.PassLesson("PowerLesson/Try", PracticeSteps.Spinner, "spin-message");
        game.Shot("power-lesson");
        game.FirePowerShot();

        game.ReachHome();
        game.Expect(
            !game.IsVisible("PracticeRoom/Practice") && !PracticeModeManager.instance.isPowerShotTutorialStarted,
            "practice is cleared"
        );
        // The power shot alters the speed of time, so this shows that none of that is left once
        // the menus are back.
        game.ExpectEqual(1, Time.Scale, "the speed of the menus");
        PlayMatchWithGuide(game);
    }

    /// <summary>From the drills into a real match, whose first full power bar stops for the guide.</summary>
    private static void PlayMatchWithGuide(GameDriver game)
    {
        game.Press("Home/CupAndPractice");
        game.Press("Home/Practice");
        game.ReachPractice();
        game.Press("Drills/Play");
        game.BeginMatch();
        // The match is started from the practice room, so this makes sure that the practice mode
        // does not stay on in it.
        game.ExpectEqual(MatchMode.SIMPLE, Match.matchMode, "the mode of the match after practice");
        var bot = new Bot(game, new MatchSight(), BotSkill.Expert);
        // Both conditions are needed: time could stand still for another reason, and the banner
        // alone would not prove that play has stopped.
        bot.PlayUntil(() => Time.Scale == 0 && game.IsVisible("PowerBanner"), "the guide stops the full bar");
        game.Wait(0.5f);
        game.Shot("match-guide");
        game.Expect(Match.frontPlayer.dragDetector.isDoubleTap, "the full meter has armed the shot");
        game.Press("PowerBanner/Ok");
        game.WaitUntil(() => Time.Scale == Match.gameSpeed, "play resumes after the guide");
        game.ExpectEqual(1, DataManager.instance.tableTennisData.PowerShotGuideCounter, "the answered guides");
        game.AbandonMatch();
        game.ReachHome();
    }
}
