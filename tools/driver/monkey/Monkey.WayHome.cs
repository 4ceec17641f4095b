namespace Velotta.Driver;

// Wherever the monkey has got to, a player must be able to come back to the home screen without closing the window.
public sealed partial class Monkey
{
    private const double MostSecondsToHome = 1200;
    private const float SettlingSeconds = 8;

    private static readonly string[] WaysOut =
    [
        "Back",
        "Cancel",
        "Close",
        "Continue",
        "Create",
        "Done",
        "Exit",
        "Leave",
        "Menu",
        "No",
        "Pause",
        "Skip",
    ];

    private bool IsHome => game.CanPress("Home/Settings");

    private void FindTheWayHome()
    {
        Note("look for the way home");
        for (double until = Seconds + MostSecondsToHome; !HasSettledAtHome(); Do(TryAWayOut))
            game.Expect(Seconds < until, "the home screen can be reached");

        game.Expect(Time.Scale == 1, "the menus run at their own speed");
        game.Expect(GameManager.instance is { isGameOver: true, gamePlayGenerals.IsLive: false }, "no match goes on");
        game.Expect(
            game.CanPress("TopBar/MainContent/Wallet") && !game.CanPress("TopBar/Back"),
            "the top bar is home's"
        );
    }

    private bool HasSettledAtHome()
    {
        if (IsHome)
            game.Wait(SettlingSeconds);
        return IsHome;
    }

    /// <summary>The tutorial, the profile and the first match cannot be left, only finished.</summary>
    private void TryAWayOut()
    {
        var controls = game.PressableControls().ToList();
        var exits = controls.Where(control => WaysOut.Contains(control.Name)).ToList();
        Action[] attempts = [PressBack, PressSomething, PlayAWhile, DragAnywhere];

        // A player who is asked for a name gives one before pressing on, and plays out the first match.
        if (controls.OfType<TextField>().FirstOrDefault(field => field.Text.Trim().Length == 0) is { } blank)
            FillIn(blank, "kim");
        else if (IsBeforeTheEndOfTheFirstMatch)
            PlayOn(controls);
        else if (exits.Count > 0 && random.Next(3) > 0)
            PressOneOf(exits);
        else
            attempts[random.Next(attempts.Length)]();
        game.Wait(1);
    }

    private void FillIn(TextField field, string text)
    {
        PressOneOf([field]);
        Type(text);
    }

    /// <summary>Past the tutorial, on the way to the first match or in it.</summary>
    private static bool IsBeforeTheEndOfTheFirstMatch =>
        DataManager.instance.tableTennisData.IsFirstMatch
        && GameManager.instance is { matchMode: not MatchMode.PRACTICE };

    /// <summary>Into the first match by its card's Play, and on to its end; a map on the way offers little else.</summary>
    private void PlayOn(List<Control> controls)
    {
        if (controls.Find(control => control.Name is "Resume" or "Ok" or "Close" or "Play") is { } goOn)
            PressOneOf([goOn]);
        else if (GameManager.instance.isGameOver)
            PressSomething();
        else
            PlayAWhile();
    }
}
