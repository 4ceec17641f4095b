/*
 * Lays no saved game, so the run begins as a first start. The lessons must be passed in order,
 * since each opens the next and the last opens the profile form. After the profile is made the
 * game is restarted, to show that both the finished tutorial and the profile were saved.
 */
namespace Velotta.Driver.Journeys;

/// <summary>A new player: the tutorial, a profile, and the home screen that points to the first match.</summary>
public sealed class FirstRunJourney() : Journey("first-run")
{
    private static TableTennisData Record => DataManager.instance.tableTennisData;

    protected override void Play(GameDriver game)
    {
        game.WaitFor("TutorialBackdrop");
        game.Shot("backdrop");
        game.ReachPractice();
        game.Expect(!game.IsVisible("Drills"), "the drills wait until the tutorial is done");
        // The back key is pressed on purpose where it must do nothing; the welcome has to be there
        // still.
        game.Back();
        game.Expect(game.IsVisible("Welcome"), "the back key does not leave the tutorial before the first match");
        game.Shot("welcome");
        game.Press("Welcome/Continue");
        game.Reach("MoveLesson/Try");
        game.Shot("move-lesson");

        // Moving the bat is all that the first lesson asks, and the next one has to appear within
        // five seconds.
        game.MoveBat();
        game.Press("ReturnLesson/Try", seconds: 5);
        game.Shot("return");
        game.PassLesson("ServeLesson/Try", BotSkill.Expert, "return-message");
        game.Shot("serve-lesson");
        game.Press("ServeLesson/Try");
        game.PassLesson("Profile/Name", BotSkill.Expert, "serve-message");
        // Checked before the profile is filled in, so the mark must come from the lessons alone.
        game.Expect(Record.IsPracticeCompleted, "the tutorial is marked as done");

        game.CreateProfile();
        game.WaitFor("GuideTarget");
        game.Shot("guided-home");
        game.ExpectEqual(SavedGames.Country, CountryCode(), "the saved country");

        game.Restart();
        game.ReachHome();
        game.Expect(
            !game.IsVisible("Welcome") && !game.IsVisible("Profile") && !game.IsVisible("TutorialBackdrop"),
            "a restart asks nothing again"
        );
        game.Expect(Record.HasProfileCreated && Record.SelectedProfile is not null, "the profile is kept");
    }

    /// <summary>
    /// The profile stores a numeric id, which the country list turns into the code that the test
    /// data uses. Call it only once a profile exists; First throws if no country has the id.
    /// </summary>
    private static string CountryCode()
    {
        var data = DataManager.instance;
        int id = Record.GetSelectionProfile()!.CountryCode;
        return data.mainScriptable.countries.First(country => country.ID == id).CODE;
    }
}
