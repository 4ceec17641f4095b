/*
 * Checks the tournament chart, the records behind it and the screens that it leads to. Some tests
 * drive the game through its buttons; others set the match state and call the tournament code
 * directly, which spares them playing a match. Where saving matters, the test restarts the game
 * and reads the record again, so that it sees what was stored and not what was left in memory.
 */
using Newtonsoft.Json;
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

public sealed class TournamentChartTests : ScreenTest
{
    [Fact]
    public void EveryWinnerStandsBesideTheMatchThatTheyWon()
    {
        Boot();
        Hub.tournamentGui.CreateNewTournament();
        var tournament = Record.PlayerProfiles[0].Tournament!;
        // Enum values come in ascending order, so the user wins the rounds one after another; the
        // round is set before each update because no match is played that would set it.
        foreach (var round in Enum.GetValues<MatchType>())
        {
            Match.tournamentMatchType = round;
            Match.UpdateTournamentData(isUserWin: true);
        }
        Hub.tournamentGui.LoadTournament();

        // Starts at the second round, as the slots of the first have no earlier match to come
        // from.
        for (int round = 2; round <= Tournament.RoundCount; round++)
        {
            foreach (var slot in SlotsOf(round))
            {
                // The product of the two X positions is positive only on the same side of the
                // centre, so a slot is compared with its own wing. A slot at X = 0 would find no
                // earlier ones and fail.
                var wing = SlotsOf(round - 1).Where(earlier => earlier.At.X * slot.At.X > 0);
                // The two earlier slots nearest in height are the pair that met for this place;
                // one of them must carry the same name.
                var match = wing.OrderBy(earlier => MathF.Abs(earlier.At.Y - slot.At.Y)).Take(2);
                Assert.Contains(Driver.Read(slot.Name), match.Select(earlier => Driver.Read(earlier.Name)));
            }
        }
        Assert.True(tournament.IsOver);

        IEnumerable<ChartSlot> SlotsOf(int round) =>
            Hub.tournamentGui.chart.Children.OfType<ChartSlot>().Where(slot => slot.Name.StartsWith($"Round{round}"));
    }

    /// <summary>
    /// The limit counts letters of a single word and includes 11 itself: "Christopher" has 11 and
    /// stays whole, while "Bartholomewsson" has 15 and splits into 8 and 7. The short word "Ana"
    /// before it does not count.
    /// </summary>
    [Theory]
    [InlineData("Alex", "Alex")]
    [InlineData("Christopher", "Christopher")]
    [InlineData("Maximilianovich", "Maximili-\nanovich")]
    [InlineData("Ana Bartholomewsson", "Ana Bartholo-\nmewsson")]
    public void AWordTooLongForASlotBreaksWithAHyphenRatherThanShrinking(string name, string shown) =>
        Assert.Equal(shown, LongWords.Break(name, longest: 11));

    /// <summary>
    /// The restart makes the points come from the saved game. A missing tournament would give nulls
    /// and fail, so this also proves that the tournament itself was kept.
    /// </summary>
    [Fact]
    public void ALostQuickTournamentSetIsKeptAsLoveAll()
    {
        Boot();
        Driver.ReachHome();
        Driver.Press("Home/CupAndPractice");
        Driver.Press("Home/QuickTournament");
        Driver.BeginRound();
        Driver.LoseMatch();
        Driver.Restart();

        Assert.Equal(
            (0, 0),
            (Record.PlayerProfiles[0].Tournament?.UserPoints, Record.PlayerProfiles[0].Tournament?.CpuPoints)
        );
    }

    /// <summary>
    /// The quick tournament is compared as JSON text, taken before the career one is created and
    /// again after a restart, so a change to any serialized value shows up.
    /// </summary>
    [Fact]
    public void ACareerClubLeavesTheQuickTournamentOfTheProfileAsItWas()
    {
        Boot(data => data.Career.PlayerLevel = PlayerLevel.LOCAL);
        Hub.tournamentGui.CreateNewTournament();
        string quick = JsonConvert.SerializeObject(Record.PlayerProfiles[0].Tournament);
        Data.Career.LocalLevel.CreateTournament(0);
        Hub.tournamentGui.LoadCareerTournamentChart(Data.Career.LocalLevel, 0);
        (Match.matchMode, Match.isTournamentMatch, Match.tournamentMatchType) = (
            MatchMode.CAREER,
            true,
            MatchType.MATCH
        );
        Match.UpdateCareerTournamentData(isUserWin: true);
        // Saves explicitly, so that the restart loads the state after the career win.
        Data.WriteData();

        Driver.Restart();
        Assert.Equal(quick, JsonConvert.SerializeObject(Record.PlayerProfiles[0].Tournament));
    }

    [Fact]
    public void AQuickTournamentMatchAfterACareerMatchIsAQuickOneToEleven()
    {
        // Leaves behind what a career match would: three sets to 7 points and an international
        // opponent. Starting a quick tournament match must replace all of it.
        Boot();
        (Match.matchMode, Match.noOfSet, Match.noOfPointsToWin) = (MatchMode.CAREER, 3, 7);
        TableTennisAI.instance.aiConfig = Match.aiConfigRefences.internationalConfigs[^1].aiConfiguration;
        Driver.ReachHome();
        Driver.Press("Home/CupAndPractice");
        Driver.Press("Home/QuickTournament");
        Driver.Press("Chart/Play");
        Driver.Reach("PreMatch/Play");

        var easy = Match.aiConfigRefences.quickPlayConfigs[(int)DifficultyLevel.EASY].aiConfiguration;
        Assert.Equal((MatchMode.SIMPLE, 1, 11), (Match.matchMode, Match.noOfSet, Match.noOfPointsToWin));
        // Compares the reference, so the opponent must use the very configuration object of the
        // easy quick match, not one with equal values.
        Assert.Same(easy, TableTennisAI.instance.aiConfig);
    }

    /// <summary>
    /// The reward label starts at "300" in both cases, so a win leaves that text and a loss has to
    /// turn it into "0".
    /// </summary>
    [Theory]
    [InlineData(true, "300")]
    [InlineData(false, "0")]
    public void ThePlainResultPanelShowsOneFaceAndLeadsBackToTheChart(bool isWin, string reward)
    {
        Boot();
        // The panel is put together by hand with bare objects for its faces, since only their
        // active state and the reward text are examined.
        var panel = Canvas
            .Current!.AddChild(Kit.Screen("Result"))
            .Add(
                new TournamentGameState
                {
                    rewardPoint = Kit.Text("300", Theme.Body),
                    userWinState = new SceneObject(),
                    userLossState = new SceneObject(),
                    nextWinn = new SceneObject(),
                    nextLoss = new SceneObject(),
                    isPlayerWin = isWin,
                }
            );
        panel.Show();
        Assert.Equal(
            (isWin, !isWin, reward),
            (panel.userWinState.Active, panel.nextLoss.Active, panel.rewardPoint.Text)
        );

        panel.OnNext();
        Assert.True(Driver.CanPress("Chart/Play") && !panel.IsShown);
    }

    /// <summary>
    /// The row is called "KIM" and the profile "kim", so the profile must be found without regard
    /// to case. The handler receives a child of the row, as from a button inside it, and has to
    /// remove the whole row.
    /// </summary>
    [Fact]
    public void DeletingAProfileRemovesItsRowAndIsSaved()
    {
        Boot(data =>
            data.tableTennisData.PlayerProfiles.Add(
                new PlayerProfile
                {
                    UserProfileName = "kim",
                    CountryCode = data.tableTennisData.PlayerProfiles[0].CountryCode,
                }
            )
        );
        var row = new SceneObject("KIM");
        Hub.tournamentGui.OnProfileDelete(row.AddChild(new SceneObject()));
        Driver.Restart();

        Assert.True(row.IsDestroyed);
        Assert.Equal(SavedGames.PlayerName, Assert.Single(Record.PlayerProfiles).UserProfileName);
    }
}
