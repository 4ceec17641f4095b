/*
 * Checks the analytics events by reading back the file of JSON lines that the game writes. Events
 * turns each line into its name followed by its name=value pairs, and reads the file anew on each
 * use, so a test can compare it before and after an action. The events come either from driven
 * play or from direct calls to the analytics managers.
 */
using Newtonsoft.Json.Linq;
using Orla;
using Velotta.Driver;
using Velotta.Game.Common;
using Velotta.Game.Match;
using Velotta.Game.Services;
using Velotta.Offline;

namespace Velotta.Tests.Game;

public sealed class AnalyticsTests : ServicesTest
{
    /// <summary>Each line of the file as its name and its values.</summary>
    private List<string> Events =>
        [
            .. File.ReadLines(PathOf(AnalyticsFile.FileName))
                .Select(JObject.Parse)
                .Select(line =>
                    string.Join(
                        ' ',
                        ((JObject)line["data"]!)
                            .Properties()
                            .Select(pair => $"{pair.Name}={pair.Value}")
                            .Prepend($"{line["name"]}")
                    )
                ),
        ];

    [Fact]
    public void AMatchLeavesItsStartAndItsResult()
    {
        Boot();
        // The button says "Medium", but the event must carry the word "intermediate".
        Driver.StartQuickMatch("Medium");
        Decide(Player.PLAYER);
        Driver.ReachResult();

        Assert.Equal("session_start", Events[0]);
        Assert.Collection(
            Events.Where(line => line.StartsWith("quickplay")),
            line => Assert.Equal("quickplay_game_start difficulty=intermediate", line),
            line => Assert.StartsWith("quickplay_game_won difficulty=intermediate points=", line)
        );
    }

    [Fact]
    public void AWifiMatchReportsItsEnd()
    {
        Boot();
        // Ends the match by a direct call, so no second player or connection is needed; the newest
        // event must be the report.
        GameManager.instance.MultiPlayerGameOver(Player.AI);
        Assert.Equal("wifi_multiplayer_game_end", Events[^1]);
    }

    [Fact]
    public void EventsCarryTheirParameters()
    {
        Boot();
        // Remembers how many events the start of the game wrote, so that the comparison covers
        // only those sent below.
        int before = Events.Count;
        var analytics = AnalyticsManager.Instance;
        // A start without a difficulty is not recorded, so the expected list begins with the
        // career win.
        analytics.TrackQuickPlayGameStart(DifficultyLevel.NONE);
        // With no career start sent before it, the win is reported under the warm-up level,
        // tournament 0 and match 1.
        analytics.TrackCareerGameWon(9);
        analytics.TrackCareerGameStart(PlayerLevel.LOCAL, 3, MatchType.QUATERFINAL);
        analytics.TrackWatchAd(2, "home");
        analytics.TrackFirstTutorial(2);
        // Step 2 is reported as completed, whereas step 4 leaves an event without any parameters.
        analytics.TrackFirstTutorial(4);
        analytics.TrackFirstMatch(MatchStatus.END, hasWin: false, 6);
        // The journey event takes its value from the data set here: a hard quick match becomes
        // "quick_expert" under match_no0, and the points passed next do not appear.
        analytics.SetPlayerJourneyData(DifficultyLevel.HARD);
        analytics.TrackPlayerJourney(points: 3);
        FlurryAnalytics.GetInstance().SetGender(Gender.Male);

        Assert.Equal(
            [
                "career_game_won career_level=warm_up tournament_no=warm_up_tournament0 match_no=warm_up_tournament0_match1 points=9",
                "career_game_start career_level=local tournament_no=local_tournament3 match_no=local_tournament3_match2",
                "watch_ad_for screen=home",
                "first_tutorial action=step_completed2",
                "first_tutorial",
                "first_match status=match_end result=lose points=6",
                "player_journey match_no0=quick_expert",
                "property name=gender value=1",
            ],
            Events[before..]
        );
    }

    /// <summary>
    /// The samples hold quotes and a backslash, control characters, and letters and signs outside
    /// ASCII. Since the event is read as one line, a line break in a value has to be escaped, or
    /// the last line would not parse.
    /// </summary>
    [Theory]
    [InlineData("say \"hi\" \\ there")]
    [InlineData("two\nlines\r\tand\u0001 a bell")]
    [InlineData("Ωmega café ✓ 🏓")]
    public void AParameterComesBackAsItWasSent(string screen)
    {
        Boot();
        AnalyticsManager.Instance.TrackWatchAd(2, screen);
        var line = JObject.Parse(File.ReadLines(PathOf(AnalyticsFile.FileName)).Last());
        Assert.Equal(screen, (string?)line["data"]!["screen"]);
    }

    [Fact]
    public void TheFileStaysWithinItsLimitAndKeepsTheNewestEvents()
    {
        Boot();
        // Sends 800,000 characters in large events, then a small one that can be recognized as the
        // newest.
        for (int i = 0; i < 80; i++)
            AnalyticsManager.Instance.TrackWatchAd(0, new string('x', 10_000));
        AnalyticsManager.Instance.TrackCreditsOpened();

        // The limit holds for each file of events in the data folder, and none of them may be
        // empty.
        Assert.All(
            Directory.GetFiles(Driver.DataFolder, "*.jsonl"),
            file => Assert.InRange(new FileInfo(file).Length, 1, AnalyticsFile.SizeLimit)
        );
        Assert.Equal("credits_opened", Events[^1]);
    }

    [Fact]
    public void AnEmptyKeySwitchesAnalyticsOff()
    {
        Configure(ConfigKeys.AnalyticsKey, "");
        Boot();
        AnalyticsManager.Instance.TrackCreditsOpened();
        // The file must not exist at all, so the event that marks the start of a session is held
        // back too.
        Assert.False(File.Exists(PathOf(AnalyticsFile.FileName)));
    }
}
