/*
 * Checks that level data, energy, rewards and accounts survive a cloud that fails, a clock that
 * moves and files that are damaged. The tests lay a record, start the game and play through its
 * screens. CloudStandIn.Drops makes the chosen service calls fail by method name until it is set
 * back to null. Restart can move the clock by a time span before the game starts again, and what
 * is read after it shows what was really stored. The last tests spoil the cloud's database file
 * while the game is not running.
 */
using Microsoft.Data.Sqlite;
using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Levels;
using Velotta.Offline;

namespace Velotta.Tests.Game;

public sealed class LevelCloudTests : LevelTest
{
    [Fact]
    public void AUserWhoseCreationWasCutShortIsCompletedAtTheNextStart()
    {
        Driver.Start();
        // Only the profile call fails, so the user is created but its set-up stops halfway and the
        // cloud does not become ready.
        CloudStandIn.Drops = call => call == nameof(IUserService.CreateOrUpdateProfile);
        Driver.Wait(3);
        Assert.False(Cloud.IsReady);

        CloudStandIn.Drops = null;
        Driver.Restart();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");
        Assert.NotEmpty(Cloud.appWarpDatabaseManager.documentId);
        // The completed user holds the gems of a first record, as a player does whose creation was
        // not interrupted.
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
        // Reading the copy with its password shows that a usable file has replaced the five bytes,
        // not just that the data reached memory.
        Assert.NotNull(Saves.ReadText(AppWarpLevelManager.LocalCopy, Config.GetString(ConfigKeys.LevelDataPassword)));
    }

    [Fact]
    public void TheLevelDataCanBeAppliedAgainAndTheirCopyLookedFor()
    {
        Driver.Start();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");
        var manager = Cloud.appWarpLevelsManager;
        var level = LevelUnlockManager.instance.regionsData.AllLevels.First();
        // A value that differs from the level data shows that applying them a second time writes
        // over the region's level.
        level.ticketOnIndex = -7;
        manager.ApplyLevelDataStructure();
        Assert.Equal(manager.levelDataStructure!.levels![0].ticketOnIndex, level.ticketOnIndex);

        Assert.True(manager.IsFileExist());
        Saves.Delete(AppWarpLevelManager.LocalCopy);
        Assert.False(manager.IsFileExist());
    }

    /// <summary>A newer file on the cloud that cannot be used leaves the copy in place, and the map opens on it.</summary>
    [Theory]
    [InlineData("{ \"version\": \"9", false)] // cut short
    [InlineData("{ \"version\": \"9\", \"levels\": [{ \"ticketOnIndex\": -1 }] }", false)] // a level without its plays
    [InlineData("", true)] // the download itself fails
    public void ABadDownloadReplacesNothing(string body, bool isDropped)
    {
        Driver.LayLevelProgress([1]);
        Driver.Start();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");
        string version = Cloud.appWarpLevelsManager.levelDataStructure!.version;
        // Version 9 makes the upload newer than the copy, so the next start tries to fetch it.
        CloudStandIn.Upload(AppWarpLevelManager.playerDataFileName, AppWarpLevelManager.Uploader, "9", body);
        Driver.Quit();
        string copy = Path.Combine(Driver.DataFolder, AppWarpLevelManager.LocalCopy);
        // The copy is read after the game has quit, so that nothing can write to it between this
        // reading and the next start.
        byte[] kept = File.ReadAllBytes(copy);

        Driver.Start();
        CloudStandIn.Drops = call => isDropped && call == nameof(IUploadService.Download);
        // The wait is for the level data themselves, as they must be applied from the copy
        // although the download came to nothing.
        Driver.WaitUntil(() => Cloud.appWarpLevelsManager.isDataLoaded, "the kept level data are applied");
        Assert.Equal(version, Cloud.appWarpLevelsManager.levelDataStructure!.version);
        Assert.Equal(kept, File.ReadAllBytes(copy));
        Driver.OpenLevelMap();
    }

    [Fact]
    public void TheMapReportsDataThatDoNotArrive()
    {
        Driver.LayLevelProgress([1]);
        Driver.Start();
        // Every call to the cloud fails from here on, so the map can only wait and then give up.
        CloudStandIn.Drops = _ => true;
        Driver.ReachHome();
        Driver.Press("Home/Levels");
        Driver.WaitForText("FETCHING DATA");
        Driver.WaitForText("SOME ERROR. PLEASE TRY AFTER SOMETIME");
        Driver.Press("LevelLoading/Close");
        Driver.Reach("Home/Levels");
    }

    /// <summary>
    /// Each row gives the energy before the failure, the energy left, and whether the refill clock
    /// starts then. From 5 it starts, from 3 it is already running and keeps its stamp, and at 0
    /// there is nothing to take.
    /// </summary>
    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 0, false)]
    public void AFailedLevelCostsOneEnergyButNeverMore(int energy, int left, bool startsRefill)
    {
        // The stamp lies a minute back so that a refill started by the failure can be told from
        // the one already running.
        long stamp = Driver.Clock.GetUtcNow().ToUnixTimeSeconds() - 60;
        OpenMap([1, 0], record => (record.energy, record.RefillStart) = (energy, energy < 5 ? stamp : null));
        Driver.StartLevel(2);
        // The level is reported over twice, and the second report must not cost anything: 5
        // becomes 4 and not 3.
        Level.OnLevelOver(false);
        Level.OnLevelOver(false);
        Driver.Reach("LevelFailed/PlayAgain");

        Driver.Restart();
        Driver.OpenLevelMap();
        Assert.Equal(left, Record.energy);
        long now = Cloud.serverTime.currentTime;
        // A refill counts as started now if its start is later than the old stamp and not in the
        // future; no start at all gives false.
        Assert.Equal(startsRefill, Record.RefillStart is { } start && start > stamp && start <= now);
    }

    [Fact]
    public void ALevelFailedWithTheClockAMonthAheadRefillsOnTimeOnceTheClockIsRight()
    {
        var ahead = TimeSpan.FromDays(30);
        Driver.LayLevelProgress([1, 0], record => (record.energy, record.RefillStart) = (5, null));
        Driver.Clock.Advance(ahead);
        Driver.Start();
        Driver.OpenLevelMap();
        Driver.Press("DailyReward/Claim");
        Driver.WaitUntilGone("DailyReward");
        Driver.StartLevel(2);
        Level.OnLevelOver(false);
        Driver.Reach("LevelFailed/PlayAgain");

        // The failure was stamped a month ahead of the clock that the game now starts with. Left
        // as it is, that stamp would hold the energy back for a month.
        Driver.Restart(-ahead);
        Driver.OpenLevelMap();
        // The wait must be a full half hour from now; "29:5" allows for up to ten seconds spent in
        // opening the map.
        Assert.Matches("^(30:00|29:5)", Driver.Read("NextEnergy"));
        Driver.Restart(TimeSpan.FromSeconds(LevelPlayerData.SecondsPerEnergy));
        Driver.OpenLevelMap();
        Assert.Equal(LevelPlayerData.MaxEnergy, Record.energy);
    }

    [Fact]
    public void TheDailyRewardPaysEachDayOnceWhileTheClockMovesBackAndForward()
    {
        Driver.LayLevelProgress([1], record => record.rewardDayIndex = LevelPlayerData.NeverClaimed);
        Driver.Start();
        var week = Rewards.LoadWeek();
        var (coins, gems) = (Record.PC, Record.SC);
        // Days moved before each start, and whether that start may claim: three real days, three claims.
        (int Days, bool IsOffered)[] starts =
        [
            (0, true),
            (-3, false),
            (3, false),
            (1, true),
            (-1, false),
            (1, false),
            (1, true),
            (-2, false),
        ];
        // Counted from the first day, the starts fall on days 0, -3, 0, 1, 0, 1, 2 and 0. Only the
        // first arrival at days 0, 1 and 2 is offered a reward; going back, or returning to a day
        // already paid, is not.
        foreach (var (days, isOffered) in starts)
        {
            Driver.Restart(TimeSpan.FromDays(days));
            Driver.OpenLevelMap();
            // The second gives the reward time to appear, since a check made at once could pass
            // only because it was not there yet.
            Driver.Wait(1);
            Assert.Equal(isOffered, Driver.IsVisible("DailyReward"));
            if (!isOffered)
                continue;
            Driver.Press("DailyReward/Claim");
            Driver.WaitUntilGone("DailyReward");
        }
        // Three claims pay the first three days of the week, so the week goes on from where it
        // stood and does not begin again.
        Assert.Equal(
            (coins + week[..3].Sum(day => day.pc), gems + week[..3].Sum(day => day.sc)),
            (Record.PC, Record.SC)
        );
    }

    [Theory]
    [InlineData(30, 30, 0)] // claimed while the clock ran a month ahead, then put right
    [InlineData(0, 8, 8)] // claimed today, the clock set back more than a week and put right again
    public void ADailyRewardClaimedOnAClockPutRightComesBackTheNextDayAndPaysNoDayTwice(
        int daysAhead,
        int daysBack,
        int daysToRight
    )
    {
        Driver.LayLevelProgress([1], record => record.rewardDayIndex = LevelPlayerData.NeverClaimed);
        Driver.Clock.Advance(TimeSpan.FromDays(daysAhead));
        Driver.Start();
        Driver.OpenLevelMap();
        Driver.Press("DailyReward/Claim");
        Driver.WaitUntilGone("DailyReward");

        // The day of the claim itself is paid for; the next day is offered as usual, the week going on.
        (int Days, bool IsOffered)[] starts = [(-daysBack, false), (daysToRight, false), (1, true)];
        // In the first row the clock runs 30 days ahead at the claim, goes back 30, stays, then
        // moves on by one day. In the second it goes back 8 days, returns, and moves on by one.
        // Both end on the day after the real day of the claim.
        foreach (var (days, isOffered) in starts)
        {
            Driver.Restart(TimeSpan.FromDays(days));
            Driver.OpenLevelMap();
            Driver.Wait(1);
            Assert.Equal(isOffered, Driver.IsVisible("DailyReward"));
        }
        Driver.Press("DailyReward/Claim");
        Driver.WaitUntilGone("DailyReward");
        // Two claims have been made, so the index stands at 2; a week begun again would give 1.
        Assert.Equal(2, Record.rewardDayIndex);
    }

    [Fact]
    public void AFriendAskedWithTheClockTenYearsAheadAnswersOnceTheClockIsRight()
    {
        // About ten years, leap days included. The ask is stamped with this clock and answered
        // under the right one.
        var ahead = TimeSpan.FromDays(3652);
        var asked = SocialCircle.Friends[3];
        Driver.Clock.Advance(ahead);
        OpenMap([1]);
        SignIn();
        Driver.Press($"Ask{asked.Id}");
        Driver.Press("GiftAction");
        Driver.WaitUntil(() => !Driver.IsVisible("Waiting") && !Driver.Sees(asked.Name), "the friend is asked");

        Driver.Restart(-ahead);
        Driver.OpenLevelMap();
        Driver.Press("LevelMap/Gifts");
        // The friend's time to answer must count from the restart, as a wait until the stamped
        // time would last ten years.
        Driver.Wait(OfflineCloud.SecondsToAnswer + 1);
        Driver.Press("ClaimTab");
        Driver.Reach($"Claim{asked.Id}");

        // A little later the friend is listed again, as after an ask on a clock that was right.
        Driver.Wait(120);
        Driver.Press("AskTab");
        Driver.WaitForText(asked.Name);
    }

    [Fact]
    public void ADailyRewardThatCouldNotBeSavedIsPaidOnceLater()
    {
        Driver.LayLevelProgress([1], record => record.rewardDayIndex = LevelPlayerData.NeverClaimed);
        Driver.Start();
        var (coins, gems) = (Record.PC, Record.SC);
        var reward = Rewards.LoadWeek()[0];
        // The claim is saved by replacing the document, so this makes the saving fail while
        // reading still works.
        CloudStandIn.Drops = call => call == nameof(IStorageService.Replace);
        Driver.OpenLevelMap();
        Driver.Press("DailyReward/Claim");
        Driver.WaitForText("The reward could not be saved. Please try again.");
        // Nothing may be paid until the saving has succeeded, or the second claim would pay the
        // same day twice.
        Assert.Equal((coins, gems), (Record.PC, Record.SC));

        CloudStandIn.Drops = null;
        // The reward is still on the screen after the failure, so the same button tries again
        // without a restart.
        Driver.Press("DailyReward/Claim");
        Driver.WaitUntilGone("DailyReward");
        Driver.Restart();
        Driver.OpenLevelMap();
        Driver.Wait(1);
        Assert.False(Driver.IsVisible("DailyReward"));
        Assert.Equal((coins + reward.pc, gems + reward.sc), (Record.PC, Record.SC));
    }

    [Fact]
    public void AGiftClaimThatCouldNotBeSavedIsPaidOnceWhenClaimedAgain()
    {
        var asked = SocialCircle.Friends[3];
        long now = Driver.Clock.GetUtcNow().ToUnixTimeSeconds();
        // The refill starts now, so no energy comes back by itself during the short test and a
        // change from 2 can only come from the gift.
        OpenMap([1], record => (record.energy, record.RefillStart) = (2, now));
        SignIn();
        Driver.Press($"Ask{asked.Id}");
        Driver.Press("GiftAction");
        Driver.WaitUntil(() => !Driver.IsVisible("Waiting") && !Driver.Sees(asked.Name), "the friend is asked");
        Driver.Wait(OfflineCloud.SecondsToAnswer);
        Driver.Press("ClaimTab");
        Driver.Reach($"Claim{asked.Id}");

        // Claiming a gift saves single keys of the document and not the whole of it, so a
        // different call has to fail here.
        CloudStandIn.Drops = call => call == nameof(IStorageService.AddOrUpdateKeys);
        Driver.Press($"Claim{asked.Id}");
        Driver.WaitForText("That did not work. Please try again.");
        Assert.Equal(2, Record.energy);

        CloudStandIn.Drops = null;
        Driver.Press($"Claim{asked.Id}");
        Driver.WaitForText("No REceived Gifts");
        // One gift is worth one energy. The failed claim has neither used up the gift nor paid for
        // it.
        Assert.Equal(3, Record.energy);
        Driver.Restart();
        Driver.OpenLevelMap();
        Assert.Equal(3, Record.energy);
    }

    [Fact]
    public void TheDeviceIsLeftForTheSocialAccountOnlyOnceItsUserIsGone()
    {
        OpenMap([1]);
        // The device's own user must be deleted before the account takes over. If that fails, the
        // player stays with the device's record and is offered the sign-in again.
        CloudStandIn.Drops = call => call == nameof(IUserService.DeleteUser);
        Driver.Press("LevelMap/Gifts");
        Driver.Press("GiftView/SignIn");
        Driver.Press("SignIn/Confirm");
        Driver.Reach("GiftView/SignIn");
        Assert.False(Prefs.GetBool(SettingKeys.IsSocialLoggedIn));

        CloudStandIn.Drops = null;
        // No confirmation follows this time: the account was chosen at the first attempt, and only
        // the change of user is still to be done.
        Driver.Press("GiftView/SignIn");
        Driver.WaitUntil(() => Prefs.GetBool(SettingKeys.IsSocialLoggedIn), "the device's user is gone");
        Driver.Reach("AnswerTab");
    }

    // A social player's energy is caught up at every start; the map opens whether or not the cloud takes the change.
    [Fact]
    public void ASocialPlayerWhoseEnergyCannotBeSavedStillGetsTheMap()
    {
        long now = Driver.Clock.GetUtcNow().ToUnixTimeSeconds();
        OpenMap([1], record => (record.energy, record.RefillStart) = (2, now));
        SignIn();
        Driver.Quit();

        // An hour gives back two energies at half an hour each, so 2 becomes 4.
        Driver.Clock.Advance(TimeSpan.FromHours(1));
        Driver.Start();
        CloudStandIn.Drops = call => call == nameof(IStorageService.AddOrUpdateKeys);
        Driver.OpenLevelMap();
        Assert.True(Cloud.IsReady);
        Assert.Equal(4, Record.energy);
    }

    [Fact]
    public void SigningInAgainKeepsTheOnlyDocument()
    {
        OpenMap([3, 2], record => record.CreditUnsaved(777, 0));
        SignIn();
        string document = Cloud.appWarpDatabaseManager.documentId;

        // Registering a second time must find the account's document and not add another, which
        // would leave the progress behind. There is no callback to wait for, so two seconds are
        // allowed.
        Cloud.appWarpDatabaseManager.RegisterWithFacebook();
        Driver.Wait(2);
        Driver.Restart();
        Driver.OpenLevelMap();
        Assert.Equal(document, Cloud.appWarpDatabaseManager.documentId);
        Assert.Equal((777, 2), (Record.PC, Record.playerProgress.Count));
    }

    [Fact]
    public void ADamagedCloudFileIsSetAsideWithItsJournalBesideEveryEarlierCopy()
    {
        Driver.Start();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");
        Driver.Quit();
        string file = Path.Combine(Driver.DataFolder, OfflineCloud.FileName);
        string[] journal = ["-wal", "-shm"];
        string[] files = ["", "-wal"];
        // An earlier copy already has the first name, so the file of this test must go to
        // ".damaged2".
        File.WriteAllText(file + ".damaged", "set aside before");

        // A database cut off in the middle of its life, with a log that holds its last changes; then its first page
        // is spoilt.
        using (var open = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            // Pooling is off so that the connection really closes at the end of the block and does
            // not keep the file open.
            open.Open();
            // Without automatic checkpoints the deletion stays in the log and is not folded into
            // the database file.
            using var change = new SqliteCommand("PRAGMA wal_autocheckpoint = 0; DELETE FROM gifts;", open);
            change.ExecuteNonQuery();
            // Closing the last connection folds the log into the file and removes it, so the log
            // is copied while the connection is open and put back afterwards.
            foreach (var suffix in journal)
                File.Copy(file + suffix, file + suffix + ".kept");
        }
        foreach (var suffix in journal)
            File.Move(file + suffix + ".kept", file + suffix, overwrite: true);
        var spoilt = File.ReadAllBytes(file);
        // The first 16 bytes are the mark by which SQLite knows its own files; without them it
        // refuses to read the database.
        spoilt.AsSpan(0, 16).Fill(7);
        File.WriteAllBytes(file, spoilt);
        var before = files.Select(suffix => File.ReadAllBytes(file + suffix)).ToList();

        Driver.Start();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");

        // SQLite may fold or drop the log of a file that it cannot open; what is left goes with the file, and the new
        // database never starts from the old one's log.
        Assert.Equal("set aside before", File.ReadAllText(file + ".damaged"));
        // The bytes must match exactly: the damaged file is moved aside and not repaired or
        // rewritten.
        Assert.Equal(before[0], File.ReadAllBytes(file + ".damaged2"));
        // A new log may exist beside the new database, but it must not be the old one, whose
        // changes belong to the damaged file.
        Assert.False(File.Exists(file + "-wal") && File.ReadAllBytes(file + "-wal").SequenceEqual(before[1]));
        Assert.False(File.Exists(file + ".damaged3"));
    }

    [Fact]
    public void ACloudFileThatCannotBeOpenedStopsTheStartAndIsLeftAsItIs()
    {
        Driver.Start();
        Driver.WaitUntil(() => Cloud.IsReady, "the cloud data have arrived");
        Driver.Quit();
        string file = Path.Combine(Driver.DataFolder, OfflineCloud.FileName);
        File.Delete(file);
        // A folder with the file's name cannot be opened as a database, yet it is not a damaged
        // one either, so it must not be set aside.
        Directory.CreateDirectory(file);

        // The refusal may come from the start or from the first seconds of running, so both are
        // inside the check.
        var refusal = Assert.Throws<DataFolderException>(() =>
        {
            Driver.Start();
            Driver.Wait(3);
        });
        Assert.StartsWith($"Cannot read {file}", refusal.Message);
        Assert.True(Directory.Exists(file));
        Assert.Empty(Directory.GetFiles(Driver.DataFolder, OfflineCloud.FileName + ".damaged*"));
    }
}
