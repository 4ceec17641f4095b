using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Levels;

namespace Velotta.Tests.Game;

public sealed class LevelCloudTests : LevelTest
{
    [Fact]
    public void AUserWhoseCreationWasCutShortIsCompletedAtTheNextStart()
    {
        Driver.Start();
        CloudStandIn.Drops = call => call == nameof(IUserService.CreateOrUpdateProfile);
        Driver.Wait(3);
        Assert.False(Cloud.IsReady);

        CloudStandIn.Drops = null;
        Driver.Restart();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");
        Assert.NotEmpty(Cloud.appWarpDatabaseManager.documentId);
        Assert.Equal(LevelPlayerData.LoadFirst().SC, Record.SC);
    }

    [Fact]
    public void ADamagedCopyOfTheLevelDataIsFetchedAgain()
    {
        Driver.Start();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");
        Driver.Quit();
        string copy = Path.Combine(Driver.DataFolder, AppWarpLevelManager.LocalCopy);
        File.WriteAllBytes(copy, [1, 2, 3, 4, 5]);

        Driver.Start();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");
        Assert.NotNull(Cloud.appWarpLevelsManager.levelDataStructure);
        Assert.NotNull(Saves.ReadText(AppWarpLevelManager.LocalCopy, Config.GetString(ConfigKeys.LevelDataPassword)));
    }

    [Fact]
    public void TheMapReportsDataThatDoNotArrive()
    {
        Driver.LayLevelProgress([1]);
        Driver.Start();
        CloudStandIn.Drops = _ => true;
        Driver.ReachHome();
        Driver.Press("Home/Levels");
        Driver.WaitForText("FETCHING DATA");
        Driver.WaitForText("SOME ERROR. PLEASE TRY AFTER SOMETIME");
        Driver.Press("LevelLoading/Close");
        Driver.Reach("Home/Levels");
    }

    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 0, false)]
    public void AFailedLevelCostsOneEnergyButNeverMore(int energy, int left, bool startsRefill)
    {
        long stamp = Driver.Clock.GetUtcNow().ToUnixTimeSeconds() - 60;
        OpenMap([1, 0], record => (record.energy, record.RefillStart) = (energy, energy < 5 ? stamp : null));
        Driver.StartLevel(2);
        Level.OnLevelOver(false);
        Level.OnLevelOver(false);
        Driver.Reach("LevelFailed/PlayAgain");

        Driver.Restart();
        Driver.OpenLevelMap();
        Assert.Equal(left, Record.energy);
        long now = Cloud.serverTime.currentTime;
        Assert.Equal(startsRefill, Record.RefillStart is { } start && start > stamp && start <= now);
    }

    [Fact]
    public void ADailyRewardThatCouldNotBeSavedIsPaidOnceLater()
    {
        Driver.LayLevelProgress([1], record => record.rewardDayIndex = LevelPlayerData.NeverClaimed);
        Driver.Start();
        var (coins, gems) = (Record.PC, Record.SC);
        var reward = Rewards.LoadWeek()[0];
        CloudStandIn.Drops = call => call == nameof(IStorageService.Replace);
        Driver.OpenLevelMap();
        Driver.Press("DailyReward/Claim");
        Driver.WaitForText("The reward could not be saved. Please try again.");
        Assert.Equal((coins, gems), (Record.PC, Record.SC));

        CloudStandIn.Drops = null;
        Driver.Press("DailyReward/Claim");
        Driver.WaitUntilGone("DailyReward");
        Driver.Restart();
        Driver.OpenLevelMap();
        Driver.Wait(1);
        Assert.False(Driver.IsVisible("DailyReward"));
        Assert.Equal((coins + reward.pc, gems + reward.sc), (Record.PC, Record.SC));
    }

    [Fact]
    public void SigningInAgainKeepsTheOnlyDocument()
    {
        OpenMap([3, 2], record => record.CreditUnsaved(777, 0));
        Driver.Press("LevelMap/Gifts");
        Driver.Press("GiftView/SignIn");
        Driver.Press("SignIn/Confirm");
        Driver.WaitUntil(() => Prefs.GetBool(SettingKeys.IsSocialLoggedIn), "the record has moved to the account");
        string document = Cloud.appWarpDatabaseManager.documentId;

        Cloud.appWarpDatabaseManager.RegisterWithFacebook();
        Driver.Wait(2);
        Driver.Restart();
        Driver.OpenLevelMap();
        Assert.Equal(document, Cloud.appWarpDatabaseManager.documentId);
        Assert.Equal((777, 2), (Record.PC, Record.playerProgress.Count));
    }
}
