/*
 * Plays the beginning of a career from a game saved at the home stage. Each step in Play starts
 * from the progress and wallet that the one before it left, so their order is fixed: the warm-up
 * opens the local level, and winning its first club opens the second. Pay, WinAllRounds and
 * LoseRound are the shared pieces; Pay checks the wallet around the fee, and the other two take
 * the tournament to its end.
 */
namespace Velotta.Driver.Journeys;

/// <summary>The warm-up, a first club won, a second lost and paid for again, and a replay that counts for nothing.</summary>
public sealed class CareerJourney() : Journey("career")
{
    private static DataManager Data => DataManager.instance;
    private static long Balance => Data.tableTennisData.TotalPoints;
    /// <summary>
    /// Reads 1 once the first club is won.
    /// </summary>
    private static int OpenClub => Data.Career.LocalLevel.CurrentMatcheOrTournament;

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Home);

    protected override void Play(GameDriver game)
    {
        WinTheWarmUp(game);
        WinTheFirstClub(game);
        LoseAtTheSecondClub(game);
        LoseAReplayAndWinTheClubAgain(game);
    }

    private static void WinTheWarmUp(GameDriver game)
    {
        game.OpenCareer();
        game.Shot("new");
        game.Expect(!game.CanPress("CareerMap/LOCAL"), "the local level is closed");
        game.OpenClubMap(PlayerLevel.WARMUP);
        game.Shot("warm-up");
        // The entry after the current one is checked before each match, so the matches must open
        // one by one, by winning.
        for (int match = 1; match <= CareerLevel.EntryCount; match++)
        {
            game.Expect(!game.CanPress($"ClubMap/Entry{match + 1}"), "the next match is closed");
            game.Press($"ClubMap/Entry{match}");
            game.BeginMatch();
            game.WinMatch();
            game.LeaveResult("Next");
            game.ReachClubMap();
        }

        game.Back();
        game.ReachCareerMap();
    }

    private static void WinTheFirstClub(GameDriver game)
    {
        game.OpenClubMap(PlayerLevel.LOCAL);
        game.Press("ClubMap/Entry1");
        game.Reach("Confirmation/Yes");
        game.Shot("fee");
        game.Press("Confirmation/No");
        // The fee was refused once just above; now it is paid, and the chart opens.
        Pay(game, club: 1);
        game.Wait(1.5f);
        game.Shot("chart");

        WinAllRounds(game);
        game.Shot("champion");
        game.Press("Chart/Close");
        game.ReachClubMap();
        game.Expect(
            game.CanPress("ClubMap/Entry2") && !game.CanPress("ClubMap/Entry3"),
            "just the next club has opened"
        );
    }

    private static void LoseAtTheSecondClub(GameDriver game)
    {
        Pay(game, club: 2);
        LoseRound(game);
        // A lost round ends the entry, so coming back costs the whole fee again. Pay reads the
        // balance afresh, and the second charge is checked by itself.
        Pay(game, club: 2);
    }

    private static void LoseAReplayAndWinTheClubAgain(GameDriver game)
    {
        game.Rest();
        game.OpenCareer();
        game.OpenClubMap(PlayerLevel.LOCAL);
        game.Shot("clubs");
        game.Press("ClubMap/Entry1");
        // This fee is paid through the chart's replay button and not through Pay, so the balance
        // is compared by hand.
        long before = Balance;
        game.Press("Chart/Replay");
        game.Press("Confirmation/Yes");
        game.ExpectEqual(before - FeeOf(club: 1), Balance, "the balance after paying for a replay");

        LoseRound(game);
        Pay(game, club: 1);
        WinAllRounds(game);
        // Still 1, as after the first win; a replay that counted as progress would make it 2.
        game.ExpectEqual(1, OpenClub, "the career's progress after winning the same club twice");
    }

    /// <summary>
    /// Starts with the chart open. The user must stand in the first slot of each round before it is
    /// played, which shows that the last win carried them forward.
    /// </summary>
    private static void WinAllRounds(GameDriver game)
    {
        for (int round = 1; round <= Tournament.RoundCount; round++)
        {
            game.ExpectEqual(SavedGames.PlayerName, game.Read($"Chart/Round{round}Slot1"), "the user's place");
            game.WinRound();
        }
        game.Expect(game.CanPress("Chart/Replay") && !game.IsVisible("Chart/Play"), "the chart is decided");
    }

    /// <summary>
    /// Unlike a won round, a lost one leads back to the club map and not to the chart, so the
    /// caller has to pay before playing on.
    /// </summary>
    private static void LoseRound(GameDriver game)
    {
        game.BeginRound();
        game.LoseMatch();
        game.LeaveResult();
        game.ReachClubMap();
    }

    private static void Pay(GameDriver game, int club)
    {
        long before = Balance;
        game.PayForClub(club);
        game.ExpectEqual(before - FeeOf(club), Balance, "the balance after the fee");
    }

    /// <summary>
    /// Clubs are numbered from 1 as on the map, but the fee table counts from 0: club 2 reads index
    /// 1.
    /// </summary>
    private static int FeeOf(int club) => Data.careerStatistics.GetInitialFeesGB(PlayerLevel.LOCAL, club - 1);
}
