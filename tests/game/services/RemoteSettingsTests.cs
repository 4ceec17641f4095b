/*
 * Checks how reward settings from a web server are parsed, put into the career and saved, or
 * refused as a whole. The tests of a running game open a LoopbackServer, point RewardSettingsHost
 * at it with Configure, and only then start the game, since a setting counts from the next start.
 * StepUntil then runs the game until the request or its effect is seen, and a watched advert or a
 * restart shows which values are in force. The remaining tests call RemoteRewardSettings.Parse
 * directly, where null means refused.
 */
using Velotta.Driver;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Game.Services;

namespace Velotta.Tests.Game;

public sealed class RemoteSettingsTests : ServicesTest
{
    /// <summary>
    /// The values all differ, so a field read into the wrong place shows up. The golden_ball value
    /// is a number in quotes, which must be read too. The rows of the fault test replace exact
    /// fragments of this text, so the two have to be changed together.
    /// </summary>
    private const string Reply = """
        {"status":"success","data":{"chart_boost_add_percent":1,"facebook_invite_gb":2,"facebook_post_gb":3,
        "energy":4,"golden_ball":"30","revmob_add_percent":6,"lead_bolt":7}}
        """;

    [Fact]
    public void AServersReplyIsSavedAndChangesWhatAVideoPays()
    {
        using (var server = new LoopbackServer())
        {
            // The path is written out instead of taken from RemoteRewardSettings.Path, so a change
            // to that constant fails here.
            server.Serve("/orla_apps/VLT/get.php", Reply);
            Configure(ConfigKeys.RewardSettingsHost, server.Host);
            Boot();
            LoopbackServer.StepUntil(Driver, () => Data.Career.RewardAndAddvertising.FreeRewardGB == 30);
        }

        // The server is closed by now, so the values after the restart can only come from the
        // saved career.
        Driver.Restart();
        var saved = Data.Career.RewardAndAddvertising;
        Assert.Equal(
            [1, 2, 3, 4, 6, 7],
            [
                saved.ChartBoostPerchantage,
                saved.FBInviteReverd,
                saved.FBShareReward,
                saved.FreeRewardEnergy,
                saved.RevMobPercentage,
                saved.LeadboltPercentage,
            ]
        );
        Driver.Press("Home/FreeGoldenBalls");
        Driver.WatchAdvert();
        Driver.CloseMessage("Golden Balls");
        // The advert pays four times the golden_ball value, here 120; the shipped value of 20
        // would give 80.
        Assert.Equal(4 * 30, Record.TotalPoints);
    }

    [Fact]
    public void BeforeTheFirstProfileTheReplyIsDroppedAndTheNewProfileAsksAgain()
    {
        using var server = new LoopbackServer();
        server.Serve(RemoteRewardSettings.Path, Reply);
        Configure(ConfigKeys.RewardSettingsHost, server.Host);
        Driver.LaySavedGame(
            SavedStage.Home,
            data =>
            {
                var record = data.tableTennisData;
                (record.PlayerProfiles, record.SelectedProfile, record.HasProfileCreated) = ([], null, false);
                // GameManager holds the selected profile as well as the record, so both are
                // cleared to get a game without one.
                GameManager.instance.currentSelectedProfile = null;
            }
        );
        Driver.Start();
        LoopbackServer.StepUntil(Driver, () => server.Requested.Count == 1);
        // The server counts a request before the game has dealt with the reply, so the game gets
        // time to take it in before the career is checked.
        Driver.Wait(1);
        Assert.Null(Data.careerData);

        Driver.CreateProfile();
        LoopbackServer.StepUntil(Driver, () => Data.Career.RewardAndAddvertising.FreeRewardGB == 30);
        // One request came from the start, whose reply had no career to go into, and one from the
        // new profile.
        Assert.Equal(2, server.Requested.Count);
    }

    [Fact]
    public void AReplyOfAbsurdValuesIsRefusedAndTheValuesInForceStay()
    {
        const string Absurd = """
            {"status":"success","data":{"chart_boost_add_percent":2147483647,"facebook_invite_gb":2147483647,
            "facebook_post_gb":2147483647,"energy":2147483647,"golden_ball":2147483647,"revmob_add_percent":2147483647,
            "lead_bolt":2147483647}}
            """;
        using (var server = new LoopbackServer())
        {
            server.Serve(RemoteRewardSettings.Path, Absurd);
            Configure(ConfigKeys.RewardSettingsHost, server.Host);
            Boot();
            LoopbackServer.StepUntil(Driver, () => server.Requested.Count == 1);
            // Gives the reply time to reach the game while the server is still open; without this
            // the test could pass merely because nothing had arrived.
            Driver.Wait(1);
        }

        Driver.Restart();
        // Compared member by member with a fresh object, which holds the shipped values.
        Assert.Equivalent(new RewardAndAddvertising(), Data.Career.RewardAndAddvertising);
        Driver.Press("Home/FreeGoldenBalls");
        Driver.WatchAdvert();
        Driver.CloseMessage("Golden Balls");
        Assert.Equal(4 * 20, Record.TotalPoints);
    }

    [Fact]
    public void ACareerSavedWithAbsurdSettingsPaysTheShippedOnesWhileTheWebFails()
    {
        using var server = new LoopbackServer();
        // Nothing is served, so the request fails and no reply can replace the absurd values that
        // Boot puts into the career.
        Configure(ConfigKeys.RewardSettingsHost, server.Host);
        Boot(data =>
            data.Career.RewardAndAddvertising = new() { FreeRewardGB = int.MaxValue, FBShareReward = int.MaxValue }
        );
        LoopbackServer.StepUntil(Driver, () => server.Requested.Count == 1);
        Driver.Wait(1);
        Driver.Press("Home/FreeGoldenBalls");
        Driver.WatchAdvert();
        Driver.CloseMessage("Golden Balls");
        Assert.Equal(4 * 20, Record.TotalPoints);

        Driver.Restart();
        Assert.Equivalent(new RewardAndAddvertising(), Data.Career.RewardAndAddvertising);
    }

    /// <summary>
    /// Every number stands at its upper bound: 100 for the percentages, energy and lead_bolt, 2000
    /// for facebook_invite_gb and golden_ball, 5000 for facebook_post_gb. The first seven rows of
    /// the next test go one beyond.
    /// </summary>
    [Fact]
    public void AReplyAtTheBoundsIsTaken() =>
        Assert.NotNull(
            RemoteRewardSettings.Parse(
                """
                {"status":"success","data":{"chart_boost_add_percent":100,"facebook_invite_gb":2000,
                "facebook_post_gb":5000,"energy":100,"golden_ball":2000,"revmob_add_percent":100,"lead_bolt":100}}
                """
            )
        );

    /// <summary>
    /// Each row spoils one fragment of Reply. The punctuation keeps a match to one field: ":4,"
    /// becoming ":101," touches only energy. After the bounds come a wrong status, data that is no
    /// object, a missing field, values that are negative, fractional, null, a list, too large for
    /// an int or no number, and text that is cut short, an array or empty. A fragment not found
    /// would leave the reply sound and fail the row.
    /// </summary>
    [Theory]
    [InlineData(":1,", ":101,")]
    [InlineData(":2,", ":2001,")]
    [InlineData(":3,", ":5001,")]
    [InlineData(":4,", ":101,")]
    [InlineData("\"30\"", "\"2001\"")]
    [InlineData(":6,", ":101,")]
    [InlineData(":7}", ":101}")]
    [InlineData("\"success\"", "\"failure\"")]
    [InlineData("\"data\":{", "\"data\":7,\"other\":{")]
    [InlineData("\"lead_bolt\"", "\"other\"")]
    [InlineData(":4,", ":-4,")]
    [InlineData(":4,", ":4.5,")]
    [InlineData(":4,", ":null,")]
    [InlineData(":4,", ":[4],")]
    [InlineData(":4,", ":4000000000,")]
    [InlineData("\"30\"", "\"lots\"")]
    [InlineData("}}", "")]
    [InlineData(Reply, "[]")]
    [InlineData(Reply, "")]
    public void AReplyWithAnyFaultIsRefusedWhole(string sound, string faulty) =>
        Assert.Null(RemoteRewardSettings.Parse(Reply.Replace(sound, faulty)));
}
