/*
 * Checks what the game writes to its save files and what it makes of them at the next start, when
 * they are damaged, unreadable, unusable or cut short. A typical test saves, calls Quit, alters
 * the folder and calls Start again, so that the state it then reads comes from disk. SaveAll puts
 * one number into each changing file and Marks reads them back: after SaveAll(1) and SaveAll(2), a
 * 2 means the newest copy was read and a 1 the previous one. Snapshot shows whether a refused
 * start has touched the folder.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Screens;
using Velotta.Offline;

namespace Velotta.Tests.Game;

public sealed class SaveFileTests : SavedGameTest
{
    /// <summary>
    /// The order has to match that of Marks, because tests use a file's position here to find its
    /// number there.
    /// </summary>
    private static readonly string[] ChangingFiles =
    [
        DataManager.ProfileFile,
        DataManager.CareerFile,
        DataManager.AchievementsFile,
        DataManager.FlagsFile,
    ];

    public enum Damage
    {
        Truncated,
        /// <summary>
        /// The length stays the same, so a check of the size alone would not notice this damage.
        /// </summary>
        ZeroFilled,
        BitFlipped,
        /// <summary>
        /// Nothing is left to set aside in this case, so the test expects no damaged copy for it.
        /// </summary>
        Missing,
    }

    private static string Password => Config.GetString(ConfigKeys.SavePassword);

    /// <summary>
    /// Taken from the installed configuration file itself, so Cipher can use it after Quit, with no
    /// game running.
    /// </summary>
    private static string ShippedPassword =>
        Json.Read<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", ConfigStore.FileName))
        )[ConfigKeys.SavePassword];

    /// <summary>One number from each of <see cref="ChangingFiles"/>, as set by <see cref="SaveAll"/>.</summary>
    private static int[] Marks =>
        [
            (int)Profile.TotalPoints,
            Data.Career.WarmupLevel.CurrentMatcheOrTournament,
            Data.achievementData.Achievements[0].Value,
            Array.FindLastIndex(Data.careerUniqueGamesData.quickplay, match => match.start),
        ];

    [Fact]
    public void A_first_run_saves_four_records_and_has_no_career()
    {
        // The files come sorted by ordinal name, so the expected list follows that order and not
        // the order of writing. The career file is missing from it because there is no profile
        // yet.
        Assert.Equal(
            [DataManager.StatisticsFile, DataManager.ProfileFile, DataManager.AchievementsFile, DataManager.FlagsFile],
            Directory.GetFiles(PathOf(""), "*.txt").Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        Assert.Equal(500, Profile.TotalPoints);
        Assert.Equal([true, false, false, false], Profile.BatUpgrades.Select(racket => racket.IsUnlock));

        // Without a career this call has to write nothing: a file made here would hold an empty
        // record for the next start to read.
        Data.WriteCareerData();
        Assert.Null(Data.careerData);
        Assert.False(Saves.Exists(DataManager.CareerFile));
    }

    /// <summary>
    /// Changes a value deep inside the records, saves them, and compares the whole state as JSON
    /// text before and after a restart, so that a property lost on the way shows up without being
    /// named here.
    /// </summary>
    [Fact]
    public void Every_record_survives_a_restart()
    {
        // The movement speed is drawn afresh whenever it is read.
        static string Everything() =>
            Regex.Replace(
                Json.Write(
                    new object[]
                    {
                        Profile,
                        Data.Career,
                        Data.achievementData,
                        Data.careerUniqueGamesData,
                        Data.careerStatistics,
                    }
                ),
                "\"RandomMovementSpeed\":[^,]+",
                ""
            );

        CreateProfile();
        Profile.PlayerProfiles[0].Tournament = new Tournament(false) { UserPoints = 6, CpuPoints = 4 };
        Profile.BatUpgrades[1].StickersLockStatus[3] = false;
        Data.Career.StateLevel.CreateTournament(1).SetQuaterFinal();
        Data.achievementData.Achievements[3].IsStarAchieved[1] = true;
        Data.careerStatistics.CareerTournamentLevels[0].EntryFees[0] = 7;
        // Written directly, since SaveAll leaves the statistics file out; otherwise the changed
        // entry fee would be lost at the restart.
        Saves.Write(DataManager.StatisticsFile, Password, Data.careerStatistics);
        Profile.IsFirstMatch = false;
        SaveAll(2);
        // Taken after SaveAll, which itself overwrites some values, such as the points.
        var before = Everything();

        Restart();

        Assert.Equal(before, Everything());
    }

    /// <summary>
    /// Each row gives a file, the path of an object in it (empty for the root) and its keys in
    /// saved order. Odd spellings belong to the format: a renamed or reordered property fails here,
    /// because files that players already have use these names.
    /// </summary>
    [Theory]
    [InlineData(
        DataManager.ProfileFile,
        "",
        "isNewUser HasPurchasedStarterPack AddCounter PowerShotGuideCounter IsInAppPurchased BatUpgrades IsPracticeCompleted HasProfileCreated IsFirstMatch SelectedBatID RacketLockStatus RoomLockStatus TotalPoints SelectedProfile Countries TournamentPlayers PlayerProfiles"
    )]
    [InlineData(
        DataManager.CareerFile,
        "",
        "UserEnergy RewardAndAddvertising PlayerLevel WarmupLevel LocalLevel StateLevel InterStateLevel ContinentalLevel InternationaLevel"
    )]
    [InlineData(
        DataManager.CareerFile,
        "UserEnergy",
        "PackageLastActiveTime PackageActiveTimeInHrs IsPackageActive TotalEnergy EnergyMultiplier SingleEnergyMinutes LastUpdateTime"
    )]
    [InlineData(
        DataManager.CareerFile,
        "LocalLevel",
        "Level TotalSet IsTournamentRunning IsLevelUnlocked LevelStatus IsSingleMatchLevel TotalMatchesOrTournament CurrentMatcheOrTournament MatchOrTournamentNames MatchOrTournamentPlayed MatchOrTournamentPlayerNames Tournaments GameDifficulties"
    )]
    [InlineData(
        DataManager.CareerFile,
        "LocalLevel.Tournaments[0]",
        "TournamentPlayers PlayerCurrentMatchType IsTournamentRunning IsMatchRunning IsOver UserPoints CpuPoints UserSet AiSet MatchSchedule QuarterFinalSchedule SemiFinalSchedule FinalSchedule FinalWinner IsTournamentWithFBFriends UserFBPhotoLink FBFriendsNames FbFriendPhotoLink"
    )]
    [InlineData(
        DataManager.AchievementsFile,
        "Achievements[0]",
        "Type Value StarAchievementValues IsStarAchieved IsStarsClaimed RewardOnStars Title StarsDiscription IsAchieved IsPercentageBased"
    )]
    [InlineData(
        DataManager.CareerFile,
        "RewardAndAddvertising",
        "FreeRewardGB FreeRewardEnergy ChartBoostPerchantage RevMobPercentage LeadboltPercentage FBInviteReverd FBShareReward"
    )]
    [InlineData(
        DataManager.CareerFile,
        "LocalLevel.GameDifficulties[4][3]",
        "DifficultyLevel GameSpeed MinMovementSpeed MaxMovementSpeed RandomMovementSpeed MinHitSpeed MaxHitSpeed"
    )]
    [InlineData(
        DataManager.ProfileFile,
        "PlayerProfiles[0]",
        "UserProfileName CountryCode IsTournamentRunning Tournament"
    )]
    [InlineData(DataManager.ProfileFile, "TournamentPlayers[27]", "PlayerId PlayerName ContryCode")]
    [InlineData(DataManager.ProfileFile, "Countries[0]", "CountryCode CountryName Code")]
    [InlineData(
        DataManager.ProfileFile,
        "BatUpgrades[3]",
        "IsUnlock SelectedBatStickerID SpinUpgradeLevel PowerUpgradeLevel ControlUpgradeLevel StickersLockStatus"
    )]
    [InlineData(DataManager.StatisticsFile, "", "WarmUPStatistics CareerTournamentLevels")]
    [InlineData(DataManager.StatisticsFile, "WarmUPStatistics", "RewardGB SkipInAppProduct")]
    [InlineData(
        DataManager.StatisticsFile,
        "CareerTournamentLevels[4]",
        "PlayerLevel EntryFees RewardGB SkipInAppProduct"
    )]
    [InlineData(DataManager.AchievementsFile, "", "Achievements")]
    [InlineData(DataManager.FlagsFile, "", "quickplay region")]
    [InlineData(DataManager.FlagsFile, "quickplay[3]", "start end")]
    [InlineData(DataManager.FlagsFile, "region[5]", "regionName tournament")]
    [InlineData(DataManager.FlagsFile, "region[5].tournament[4]", "matches")]
    public void The_saved_keys_and_their_order_stay_as_players_files_have_them(string file, string path, string keys)
    {
        CreateProfile();
        Profile.PlayerProfiles[0].Tournament = new Tournament(false);
        Data.WriteData();
        // The row for Tournaments[0] needs a tournament to look at: the cast to JObject below
        // fails on a JSON null.
        Data.Career.LocalLevel.CreateTournament(0);
        Data.WriteCareerData();

        var record = (JObject)JObject.Parse(Saves.ReadText(file, Password)!).SelectToken(path)!;

        // Compares as sequences, so an extra key, a missing one and a changed order all fail.
        Assert.Equal(keys.Split(' '), record.Properties().Select(property => property.Name));
    }

    [Fact]
    public void Enumerations_are_saved_as_numbers_and_times_as_text()
    {
        // Reads through Json because JObject.Parse by default turns such time text into a date
        // value, which would hide the form it was written in.
        JObject Saved(string file) => Json.Read<JObject>(Saves.ReadText(file, Password)!);
        CreateProfile();

        var career = Saved(DataManager.CareerFile);
        // The type is checked separately, since Value<int> would also accept a number stored as a
        // string.
        Assert.Equal(JTokenType.Integer, career.SelectToken("InternationaLevel.Level")!.Type);
        Assert.Equal(
            [(int)PlayerLevel.INTERNATIONAL, (int)DifficultyLevel.MEDIUM],
            new[] { "InternationaLevel.Level", "InternationaLevel.GameDifficulties[0][0].DifficultyLevel" }.Select(
                path => career.SelectToken(path)!.Value<int>()
            )
        );
        // This is the test clock's starting time, which has not moved since the career was made.
        Assert.Equal("2030-05-01T12:00:00Z", career.SelectToken("UserEnergy.LastUpdateTime")!.Value<string>());
        Assert.Equal(
            (int)ProductType.SkipInternationalLevel,
            Saved(DataManager.StatisticsFile).SelectToken("CareerTournamentLevels[4].SkipInAppProduct")!.Value<int>()
        );
        // The saved types run from 0 to 22 and then jump to 24, so the last entry's type differs
        // from its position, 23. They must not be renumbered to match the list.
        Assert.Equal(
            [.. Enumerable.Range(0, 23), 24],
            Saved(DataManager.AchievementsFile)["Achievements"]!.Select(achievement => achievement.Value<int>("Type"))
        );
    }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.ZeroFilled)]
    [InlineData(Damage.BitFlipped)]
    [InlineData(Damage.Missing)]
    public void A_damaged_file_loses_at_most_its_last_save_and_nothing_of_the_others(Damage damage)
    {
        CreateProfile();
        // The files are spoilt one after another in the same folder, so each round also starts
        // from what the previous recovery left behind.
        foreach (var (damaged, file) in ChangingFiles.Index())
        {
            // Two saves are needed: the second moves the first into the previous copy, so there is
            // a 1 to fall back on when the 2 is spoilt.
            SaveAll(1);
            SaveAll(2);
            Quit();
            Spoil(PathOf(file), damage);
            Start();

            // The spoilt file may read 1 or 2, while the others have to read exactly 2. With the
            // career file spoilt, for example, 2, 1, 2, 2 passes and 1, 2, 2, 2 does not.
            Assert.All(Marks, (mark, index) => Assert.InRange(mark, index == damaged ? 1 : 2, 2));
            Assert.Equal(damage != Damage.Missing, File.Exists(PathOf(file + AtomicFile.DamagedSuffix)));
        }

        // Recovery writes to the log, and the password must not appear in those lines.
        Assert.DoesNotContain(Logged, line => line.Contains(Password));
    }

    /// <summary>
    /// A directory in the file's place cannot be read, whoever runs the game: the same failure as a save that the
    /// player may not open, or that another program holds.
    /// </summary>
    [Theory]
    [InlineData(DataManager.ProfileFile)]
    [InlineData(DataManager.CareerFile)]
    [InlineData(DataManager.FlagsFile)]
    [InlineData(PrefStore.FileName)]
    public void A_file_that_cannot_be_read_stops_the_start_and_loses_nothing(string file)
    {
        CreateProfile();
        // The preferences are not among the four marked files, so they get a mark of their own.
        Prefs.SetInt("mark", 2);
        SaveAll(1);
        SaveAll(2);
        Quit();

        // The newest copy goes out of reach while the previous one is still fine.
        var held = PathOf(file) + ".held";
        File.Move(PathOf(file), held);
        Directory.CreateDirectory(PathOf(file));
        // Taken once the directory is in place, so that the comparison after the refusal covers
        // only what the start itself did.
        var before = Snapshot();

        // Falling back to the previous copy would be wrong here: the newest save still exists and
        // is only out of reach, so reading the older one would lose progress.
        var refusal = Assert.Throws<DataFolderException>(() => Start());
        Assert.Contains(PathOf(file), refusal.Message);
        Assert.Contains("left as it is", refusal.Message);
        Assert.Equal(before, Snapshot());

        // This delete is not recursive and works only on an empty directory, so it would also fail
        // if the start had put something inside.
        Directory.Delete(PathOf(file));
        File.Move(held, PathOf(file));
        Start();
        Assert.Equal([2, 2, 2, 2], Marks);
        Assert.Equal(2, Prefs.GetInt("mark"));
    }

    /// <summary>
    /// Each row is valid JSON with one value that the game cannot work with: a missing list, an
    /// index or level out of range, or an unknown country. Decryption and parsing succeed, so only
    /// a check of the contents can catch it.
    /// </summary>
    [Theory]
    [InlineData(DataManager.ProfileFile, "BatUpgrades", "null")]
    [InlineData(DataManager.ProfileFile, "PlayerProfiles", "null")]
    [InlineData(DataManager.ProfileFile, "SelectedBatID", "99")]
    [InlineData(DataManager.ProfileFile, "BatUpgrades[0].PowerUpgradeLevel", "7")]
    [InlineData(DataManager.ProfileFile, "PlayerProfiles[0].CountryCode", "99999")]
    [InlineData(DataManager.ProfileFile, "TournamentPlayers[0].ContryCode", "-1")]
    [InlineData(DataManager.CareerFile, "PlayerLevel", "42")]
    [InlineData(DataManager.CareerFile, "LocalLevel.GameDifficulties", "null")]
    [InlineData(DataManager.AchievementsFile, "Achievements[0].IsStarAchieved", "null")]
    [InlineData(DataManager.FlagsFile, "region", "null")]
    public void A_record_that_parses_but_cannot_be_used_is_set_aside_and_its_previous_copy_read(
        string file,
        string key,
        string value
    )
    {
        CreateProfile();
        // Set before both saves, so that the star is in the previous copy too and has to survive
        // whichever copy is read.
        Data.achievementData.Achievements[3].IsStarAchieved[1] = true;
        SaveAll(1);
        SaveAll(2);
        Quit();
        // Only the newest copy is rewritten, with the right password, so the one bad value is all
        // that is wrong with it.
        var record = JObject.Parse(Cipher(file));
        record.SelectToken(key)!.Replace(JToken.Parse(value));
        Cipher(file, record.ToString());

        // The first start recovers from the previous copy. The second shows that the recovery
        // lasts and that the folder it left can be read again.
        for (var start = 0; start < 2; start++)
        {
            Start();
            Assert.All(Marks, (mark, index) => Assert.InRange(mark, ChangingFiles[index] == file ? 1 : 2, 2));
            Assert.True(Data.achievementData.Achievements[3].IsStarAchieved[1]);
            Quit();
        }
        Assert.True(File.Exists(PathOf(file + AtomicFile.DamagedSuffix)));
        Start();
    }

    /// <summary>
    /// A debt is a valid balance. If the check of the contents took it for damage, the player would
    /// be sent back to an older save, so no file may be set aside here.
    /// </summary>
    [Fact]
    public void A_wallet_below_zero_is_the_players_and_stays_as_it_is()
    {
        Profile.TotalPoints = -10_600;
        Data.WriteData();
        Restart();
        Assert.Equal(-10_600, Profile.TotalPoints);
        Assert.Empty(Directory.GetFiles(PathOf(""), "*" + AtomicFile.DamagedSuffix + "*"));
    }

    /// <summary>
    /// A folder where the game wants to put a file stands in for a kill: the change stops there as a kill would stop
    /// it, before the journal that makes it count, or after it, between the two files' replacements.
    /// </summary>
    [Theory]
    [InlineData(DataManager.CareerFile + ".new", false)]
    [InlineData(DataManager.CareerFile + ".previous", true)]
    public void An_energy_purchase_lands_whole_or_not_at_all(string obstacle, bool isMade)
    {
        // The purchase changes two files: it takes 15,000 points from the profile and shortens the
        // refill interval in the career to 30 minutes. One without the other would cheat the
        // player or give the upgrade away.
        CreateProfile();
        Profile.TotalPoints = 20_000;
        Data.WriteData();
        Quit();
        Start();
        File.Delete(PathOf(obstacle));
        // The subdirectory keeps the obstacle from being empty, so a plain directory delete cannot
        // clear it out of the way.
        Directory.CreateDirectory(PathOf(obstacle)).CreateSubdirectory("held");

        GuiManager.instance.energyShop.OnFastEnergyUpdate();
        Quit();
        // The way has to be free before the next start, which finishes a change whose journal was
        // written and drops one whose journal was not. Blocked at ".new", the player keeps 20,000
        // points; blocked at ".previous", the purchase is completed and 5,000 remain.
        Directory.Delete(PathOf(obstacle), recursive: true);
        Start();

        Assert.Equal(
            isMade ? (5_000L, 30) : (20_000L, Energy.DefaultRefillMinutes),
            (Profile.TotalPoints, Data.Career.UserEnergy.SingleEnergyMinutes)
        );
        Assert.Empty(Directory.GetFiles(PathOf(""), "*.new"));
        Assert.False(File.Exists(PathOf("saves.journal")));
        // The failed save was provoked, so its messages are taken out before Dispose, which fails
        // the test on a logged line that starts with "error".
        Logged.RemoveAll(line => line.Contains("Could not save"));
    }

    [Fact]
    public void Saves_written_with_another_password_stop_the_start_and_nothing_is_renamed()
    {
        CreateProfile();
        Profile.TotalPoints = 1234;
        Data.WriteData();
        Quit();
        // A configuration file in the data folder overrides the installed one, so the next start
        // tries a password that does not fit the saves.
        File.WriteAllText(PathOf(ConfigStore.FileName), """{"savePassword": "another one"}""");
        var before = Snapshot();

        var refusal = Assert.Throws<DataFolderException>(() => Start());
        Assert.Contains("another password", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(before, Snapshot());

        // A null override counts as none: the installed password applies again and opens the
        // untouched saves.
        File.WriteAllText(PathOf(ConfigStore.FileName), """{"savePassword": null}""");
        Start();
        Assert.Equal(1234, Profile.TotalPoints);
    }

    /// <summary>
    /// The folder is a sibling of the content folder: content in /game/content, for example, gives
    /// /game/Documents.
    /// </summary>
    [Fact]
    public void The_documents_folder_lies_beside_the_installed_data() =>
        Assert.Equal(
            Path.GetDirectoryName(World.Current.Options.ContentFolder) + "/Documents",
            Data.GetiPhoneDocumentsPath()
        );

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_is_made_good_by_the_next()
    {
        // Reads the number from disk, because the one in memory changes even when the write fails.
        long Stored() =>
            Json.Read<JObject>(Saves.ReadText(DataManager.ProfileFile, Password)!).Value<long>("TotalPoints");
        // New contents go to a ".new" file first. A directory of that name blocks the write before
        // the real file is touched.
        var obstacle = Directory.CreateDirectory(PathOf(DataManager.ProfileFile + ".new"));

        // SetGB adds to the balance: 500 + 100 = 600, which the file shows only after the second
        // write.
        Profile.SetGB(100);
        Data.WriteDataInApp();
        Assert.Equal(500, Stored());
        Assert.Contains(Logged, line => line.Contains($"Could not save {DataManager.ProfileFile}"));

        obstacle.Delete();
        Data.WriteDataInApp();
        Assert.Equal(600, Stored());
    }

    [Fact]
    public void A_new_profile_takes_over_the_career_when_the_profile_file_was_lost()
    {
        CreateProfile();
        Data.Career.PlayerLevel = PlayerLevel.STATE;
        // Spends 10 energy and also saves the career, which is how the new level reaches the disk.
        Data.DecreaseEnergy();
        Quit();
        File.Delete(PathOf(DataManager.ProfileFile));
        // The previous copy has to go as well, or the start would recover the profile from it.
        File.Delete(PathOf(DataManager.ProfileFile + AtomicFile.PreviousSuffix));
        Restart(TimeSpan.FromHours(1));
        // The career file is still there, but without a profile it is not put to use.
        Assert.Null(Data.careerData);

        CreateProfile("Bo", country: 9);
        // The hour away covers one refill interval, so the 10 spent are back: 90 + 10 = 100.
        Assert.Equal(Energy.Full, Data.Career.UserEnergy.TotalEnergy);
        Restart();
        Assert.Equal(PlayerLevel.STATE, Data.Career.PlayerLevel);
    }

    [Fact]
    public void A_save_with_three_rackets_gains_the_fourth_and_skips_the_tutorial()
    {
        Profile.BatUpgrades = Profile.BatUpgrades[..3];
        // In a save with three rackets a level of 9 is brought down to 4 and the rest is kept. In
        // one with four rackets, a level of 7 makes the whole record unusable.
        Profile.BatUpgrades[0].PowerUpgradeLevel = 9;
        Profile.BatUpgrades[1].SpinUpgradeLevel = 2;
        Data.WriteDataInApp();

        Restart();

        Assert.Equal(
            [(4, 0), (0, 2), (0, 0), (0, 0)],
            Profile.BatUpgrades.Select(racket => (racket.PowerUpgradeLevel, racket.SpinUpgradeLevel))
        );
        Assert.True(Profile.IsPracticeCompleted);
        Assert.False(Profile.IsFirstMatch);
    }

    /// <summary>
    /// The mark is also an index into quickplay, so it has to lie within that array. The flags are
    /// cleared first because Marks looks for the last one set: without that, a 1 saved after a 2
    /// would still read as 2.
    /// </summary>
    private static void SaveAll(int mark)
    {
        Profile.TotalPoints = mark;
        Data.Career.WarmupLevel.CurrentMatcheOrTournament = mark;
        Data.achievementData.Achievements[0].Value = mark;
        Array.Clear(Data.careerUniqueGamesData.quickplay);
        Data.careerUniqueGamesData.quickplay[mark].start = true;
        Data.WriteData();
        Data.WriteCareerData();
        Data.WriteAchievementsData();
        Data.WriteCareerUniqueData();
    }

    /// <summary>
    /// Every file of the data folder with its contents, but the lock and the analytics log, which may note the start
    /// before the refusal and holds nothing of the player's.
    /// </summary>
    private string Snapshot() =>
        string.Join(
            '\n',
            Directory
                .EnumerateFileSystemEntries(PathOf(""), "*", SearchOption.AllDirectories)
                .Where(entry => Path.GetFileName(entry) is not (".lock" or AnalyticsFile.FileName))
                .Order(StringComparer.Ordinal)
                .Select(entry =>
                    $"{entry} {(File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "/")}"
                )
        );

    /// <summary>Reads a save's text, or writes it when given one, as the game would.</summary>
    private string Cipher(string file, string? text = null)
    {
        // Writes straight to the file and not through the game's own saving, so the previous copy
        // stays as it was. The text is then read back and returned in this case too.
        if (text is not null)
            File.WriteAllBytes(PathOf(file), TextCipher.Encrypt(text, ShippedPassword));
        return TextCipher.Decrypt(File.ReadAllBytes(PathOf(file)), ShippedPassword);
    }

    /// <summary>
    /// Needs a file that is not empty, since it changes the middle byte.
    /// </summary>
    private static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        var middle = bytes.Length / 2;
        // Only BitFlipped keeps this change. Of 101 bytes, for example, number 50 is altered, and
        // Truncated keeps numbers 0 to 49, just short of it.
        bytes[middle] ^= 0x10;
        if (damage == Damage.Missing)
            File.Delete(path);
        else
            File.WriteAllBytes(
                path,
                damage switch
                {
                    Damage.Truncated => bytes[..middle],
                    Damage.ZeroFilled => new byte[bytes.Length],
                    _ => bytes,
                }
            );
    }
}
