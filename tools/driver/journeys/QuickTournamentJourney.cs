/*
 * Plays a quick tournament across an interruption, checking that the chart, the opponent and the
 * match format come through it. The first round is won and the next opponent's name noted; a
 * career match is then lost before the tournament is resumed and the remaining three rounds are
 * won. The name read from the chart links the two halves, so it must be read before leaving and
 * after resuming.
 */
namespace Velotta.Driver.Journeys;

/// <summary>A quick tournament is begun, left for a career match, taken up again and won.</summary>
public sealed class QuickTournamentJourney() : Journey("quick-tournament")
{
    /// <summary>
    /// Empty until the first round has been played, which is how the end of Play recognises a newly
    /// drawn tournament.
    /// </summary>
    private const string SecondOpponent = "Chart/Round2Slot2";

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Unlocked);

    protected override void Play(GameDriver game)
    {
        game.ReachHome();
        game.Press("Home/CupAndPractice");
        game.Press("Home/QuickTournament");
        game.BeginRound();
        game.WinMatch();
        game.ReachResult();
        game.Shot("won-round");
        game.ReturnToChart();
        string opponent = game.Read(SecondOpponent);
        game.Back();

        LoseACareerMatch(game);
        game.Press("Home/CupAndPractice");
        game.Press("Home/QuickTournament");
        game.Reach("ResumeTournament/Yes");
        game.Shot("question");
        game.Press("ResumeTournament/Yes");
        game.ExpectEqual(opponent, game.Read(SecondOpponent), "the opponent who was waiting");

        game.Press("Chart/Play");
        game.Reach("PreMatch/Play");
        // The career match in between could have left its own format behind, so the card is
        // checked again here.
        game.ExpectEqual(
            "Set : 1    |    Points : 11",
            game.Read("PreMatch/Format"),
            "the format after a career match"
        );
        // The chart holds the full name while the card is searched for the first name alone.
        game.Expect(game.Sees(Utility.GetFirstName(opponent)), "the card names the chart's opponent");
        game.BeginMatch();
        game.WinMatch();
        game.ReturnToChart();
        game.WinRound();
        game.Shot("final");
        game.WinRound();
        // Four rounds have been won by now, so the winner's name stands in the fifth column.
        game.ExpectEqual(SavedGames.PlayerName, game.Read("Chart/Round5Slot1"), "the champion");

        game.Press("Chart/Replay");
        game.Expect(game.CanPress("Chart/Play") && game.Read(SecondOpponent) == "", "a new tournament is drawn");
    }

    private static void LoseACareerMatch(GameDriver game)
    {
        game.OpenCareer();
        game.OpenClubMap(PlayerLevel.INTERSTATE);
        game.PayForClub(1);
        game.BeginRound();
        game.LoseMatch();
        game.LeaveResult();
        game.ReachClubMap();
        // Two screens lie between here and home, and the map in between is awaited so that the
        // second Back does not come too early.
        game.Back();
        game.ReachCareerMap();
        game.Back();
        game.ReachHome();
    }
}
