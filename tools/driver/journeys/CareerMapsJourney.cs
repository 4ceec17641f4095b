namespace Velotta.Driver.Journeys;

/// <summary>Every level's map is opened and left again, and a fee that the wallet cannot pay changes nothing.</summary>
public sealed class CareerMapsJourney() : Journey("career-maps")
{
    private const long Savings = 10;

    private static readonly (int Sets, int Points)[] Formats = [(1, 5), (1, 5), (3, 7), (3, 5), (3, 11), (3, 9)];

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
        foreach (var level in Enum.GetValues<PlayerLevel>())
        {
            game.OpenClubMap(level);
            game.Shot($"{level}".ToLowerInvariant());
            var match = GameManager.instance;
            game.ExpectEqual(Formats[(int)level], (match.noOfSet, match.noOfPointsToWin), $"the {level} format");
            game.Press("TopBar/Back");
            game.ReachCareerMap();
        }

        game.OpenClubMap(PlayerLevel.INTERNATIONAL);
        game.Press("ClubMap/Entry1");
        game.Press("Confirmation/Yes");
        game.WaitFor("Store");
        var data = DataManager.instance;
        game.Expect(
            data.tableTennisData.TotalPoints == Savings && data.Career[PlayerLevel.INTERNATIONAL].Tournaments is [],
            "nothing was paid or entered"
        );
    }
}
