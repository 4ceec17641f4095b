/*
 * Opens the map of each career level and compares three things: the expected format, the values
 * held by the match manager and the line shown to the player. It then tries to enter a club with
 * too little money and expects the store instead of a tournament. The laid game makes both parts
 * possible, with a career far enough on for all the maps and a nearly empty wallet.
 */
namespace Velotta.Driver.Journeys;

/// <summary>Every level's map is opened and left again, and a fee that the wallet cannot pay changes nothing.</summary>
public sealed class CareerMapsJourney() : Journey("career-maps")
{
    /// <summary>
    /// Must stay below the fee of the first international club, or the refusal at the end would
    /// become a purchase.
    /// </summary>
    private const long Savings = 10;

    /// <summary>The sets and points of a level's matches, and the line on its map that says so.</summary>
    private static readonly Dictionary<PlayerLevel, (int Sets, int Points, string Line)> Formats = new()
    {
        [PlayerLevel.WARMUP] = (1, 5, "One set to 5"),
        [PlayerLevel.LOCAL] = (1, 5, "One set to 5"),
        [PlayerLevel.STATE] = (3, 5, "Best of 3, sets to 5"),
        [PlayerLevel.INTERSTATE] = (3, 7, "Best of 3, sets to 7"),
        [PlayerLevel.CONTINENTAL] = (3, 9, "Best of 3, sets to 9"),
        [PlayerLevel.INTERNATIONAL] = (3, 11, "Best of 3, sets to 11"),
    };

    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(
            SavedStage.Unlocked,
            data =>
            {
                data.Career.PlayerLevel = PlayerLevel.INTERNATIONAL;
                data.tableTennisData.TotalPoints = Savings;
            }
        );

    protected override void Play(GameDriver game)
    {
        game.OpenCareer();
        game.Shot("overview");
        // The levels come from the enum, so a level added there without a row in Formats throws at
        // the lookup.
        foreach (var level in Enum.GetValues<PlayerLevel>())
        {
            game.OpenClubMap(level);
            game.Shot($"{level}".ToLowerInvariant());
            // Opening the map is enough to set the format; no match has to begin. For STATE the
            // manager must hold (3, 5) while the map reads "Best of 3, sets to 5".
            var match = GameManager.instance;
            var (sets, points, line) = Formats[level];
            game.ExpectEqual((sets, points), (match.noOfSet, match.noOfPointsToWin), $"the {level} format");
            game.Expect(game.Sees(line), $"the {level} map reads \"{line}\"");
            game.Press("TopBar/Back");
            game.ReachCareerMap();
        }

        game.OpenClubMap(PlayerLevel.INTERNATIONAL);
        game.Press("ClubMap/Entry1");
        game.Press("Confirmation/Yes");
        game.WaitFor("Store");
        var data = DataManager.instance;
        // The list pattern matches only an empty list, so a tournament entered without payment
        // fails this as well.
        game.Expect(
            data.tableTennisData.TotalPoints == Savings && data.Career[PlayerLevel.INTERNATIONAL].Tournaments is [],
            "nothing was paid or entered"
        );
    }
}
