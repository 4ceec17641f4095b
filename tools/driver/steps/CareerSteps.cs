namespace Velotta.Driver;

/// <summary>The ways over the career maps and through a tournament.</summary>
public static class CareerSteps
{
    /// <summary>Long enough for a map's strips and highlight to be drawn.</summary>
    private const float DrawingSeconds = 2.5f;

    /// <summary>From the home screen to the career map.</summary>
    public static void OpenCareer(this GameDriver game)
    {
        game.ReachHome();
        game.Press("Home/Career");
        game.ReachCareerMap();
    }

    public static void ReachCareerMap(this GameDriver game)
    {
        game.ClearTheWayTo("CareerMap/WARMUP");
        game.Wait(DrawingSeconds);
    }

    /// <summary>From the career map to a level's club map.</summary>
    public static void OpenClubMap(this GameDriver game, PlayerLevel level)
    {
        game.Press($"CareerMap/{level}");
        game.ReachClubMap();
    }

    public static void ReachClubMap(this GameDriver game)
    {
        game.ClearTheWayTo("ClubMap/Entry1");
        game.Wait(DrawingSeconds);
    }

    /// <summary>From a club map to the chart of a club, counted from 1, that has not been paid for.</summary>
    public static void PayForClub(this GameDriver game, int club)
    {
        game.Press($"ClubMap/Entry{club}");
        game.Press("Confirmation/Yes");
        game.Reach("Chart/Play");
    }

    /// <summary>From the chart to the first service of its next match.</summary>
    public static void BeginRound(this GameDriver game)
    {
        game.ClearTheWayTo("Chart/Play");
        game.Press("Chart/Play");
        game.BeginMatch();
    }

    /// <summary>From the chart through a won match and back to the chart.</summary>
    public static void WinRound(this GameDriver game)
    {
        game.BeginRound();
        game.WinMatch();
        game.ReturnToChart();
    }

    /// <summary>From a tournament match's result card, career or quick, on to the chart with its next button.</summary>
    public static void ReturnToChart(this GameDriver game)
    {
        game.ReachResult();
        game.LeaveResult("Next");
        game.ClearTheWayTo("Chart/Close");
        game.Wait(DrawingSeconds);
    }

    /// <summary>Leaves the game alone until the energy has come back, and finds the way back to the home screen.</summary>
    public static void Rest(this GameDriver game)
    {
        game.Restart(away: TimeSpan.FromDays(1));
        game.ReachHome();
    }
}
