/*
 * Moves between menu, room, career map and tournament chart while a curtain hides the change. Each
 * routine closes the curtain, swaps panels behind it while the racket is shown, opens it and
 * raises the fading-over event last, so listeners run once the new screen is uncovered. The time
 * argument paces the racket, and waitTime goes to the closing.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Screens;

// The same ways as the loaders', behind the sliding curtain with the bouncing ball instead of the fader.
public sealed partial class GuiManager
{
    /// <summary>
    /// Both rests are drawn anew at every read, so two reads in one routine would give different
    /// lengths.
    /// </summary>
    private static float LongRest => Rng.Range(0.5f, 2f);
    private static float ShortRest => Rng.Range(0f, 1f);

    /// <summary>From the menu to a room.</summary>
    public Routine FadeInAndOut(float time, float waitTime)
    {
        yield return waitPanel.Close(waitTime);
        mainPanel.Hide();
        SetCareerPanelShown(false);
        yield return waitPanel.FadeRacketIn(time);
        // The racket stays up until the room has loaded, and only then may the curtain open.
        yield return Wait.For(LoadScene(SceneCatalog.Room(GetLastActivetedRoomID()), LongRest));
        yield return waitPanel.FadeRacketOut(time);
        yield return waitPanel.Open();
        gamePlayInfo.Show();
        RaiseOnFadingOver();
    }

    public Routine FadeInAndOutCareer(float time, float waitTime)
    {
        yield return waitPanel.Close(waitTime);
        yield return waitPanel.FadeRacketIn(time);
        mainPanel.Hide();
        yield return Wait.Seconds(ShortRest);
        yield return waitPanel.FadeRacketOut(time);
        // The map must be shown before the curtain opens, or the player would look at an empty
        // screen.
        SetCareerPanelShown(true);
        yield return waitPanel.Open();
        ShowCareerTopBar();
        RaiseOnFadingOver();
    }

    public Routine FadeInAndOutCareerBack(float time, float waitTime)
    {
        yield return waitPanel.Close(waitTime);
        SetCareerPanelShown(false);
        yield return waitPanel.ShowRacket(time, ShortRest);
        mainPanel.Show();
        yield return waitPanel.Open();
        SetHomeTopBar();
        topBarView.Show();
        RaiseOnFadingOver();
    }

    /// <summary>From a match to the menu or the career map.</summary>
    public Routine FadeInAndOut1(float time, float waitTime)
    {
        yield return waitPanel.Close(waitTime);
        // Outside the career the menu returns at once behind the curtain; in the career the map
        // waits until the racket is done.
        if (!IsCareer)
            mainPanel.Show();
        gamePlayPanel.Hide();
        yield return waitPanel.ShowRacket(time, LongRest);
        if (IsCareer)
            SetCareerPanelShown(true);
        yield return waitPanel.Open();
        if (!IsCareer)
            topBarView.Show();
        RaiseOnFadingOver();
    }

    /// <summary>From a match to its tournament's chart.</summary>
    public Routine FadeInAndOut2(float time, float waitTime)
    {
        yield return waitPanel.Close(waitTime);
        gamePlayPanel.Hide();
        // Three cases: outside the career the tournament is loaded over the menu; in the career
        // without updated tournament data ReturnToCareer takes over; with updated data the career
        // panel is shown after the racket.
        if (!IsCareer)
        {
            mainPanel.Show();
            tournamentGui.LoadTournament();
        }
        else if (!Game.tournamentDataUpdated)
        {
            ReturnToCareer();
        }

        yield return waitPanel.ShowRacket(time, LongRest);
        if (IsCareer && Game.tournamentDataUpdated)
            SetCareerPanelShown(true);
        yield return waitPanel.Open();
        RaiseOnFadingOver();
    }
}
