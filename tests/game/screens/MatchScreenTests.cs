/*
 * Follows matches against the computer from the pre-match card through pauses to the result card,
 * and checks what they cost, pay and record. The tests reach a match through the driver, then
 * usually call Decide to end it for a chosen winner instead of playing it out. Achievements, the
 * first-match flag and tournament progress are read after a restart, so they must have been saved.
 * The pause tests compare the ball's position or Time.Scale over a wait, because a paused game
 * must stand still while the menus go on moving.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Offline;

namespace Velotta.Tests.Game;

public sealed class MatchScreenTests : ScreenTest
{
    [Fact]
    public void AQuickMatchIsOneSetToElevenWhateverWasPlayedBefore()
    {
        Boot();
        (Match.noOfSet, Match.noOfPointsToWin) = (3, 5);
        // The three sets and five points set above are left over from another kind of match, and
        // opening a quick match must replace them.
        Driver.OpenQuickMatch("Hard");
        Assert.Equal((1, 11, 300), (Match.noOfSet, Match.noOfPointsToWin, Match.rewardPoints));
    }

    /// <summary>
    /// A match costs ten: with 9 nothing starts and the 9 remain, with 10 the match starts and 0 is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void PlayNeedsTenEnergy(int energy, bool starts)
    {
        Boot(data => data.Career.UserEnergy.TotalEnergy = energy);
        Driver.OpenQuickMatch();
        Driver.Press("PreMatch/Play");
        Driver.Wait(1);
        Assert.Equal(starts, !Match.isGameOver);
        Assert.Equal(starts, !Driver.Sees("running out of energy"));
        Assert.Equal(starts ? 0 : energy, Data.Career.UserEnergy.TotalEnergy);
    }

    [Fact]
    public void TheBackKeyLeavesThePreMatchCardButNotOncePlayIsPressed()
    {
        Boot();
        Driver.OpenQuickMatch();
        Driver.Wait(1);
        Driver.Back();
        Driver.OpenQuickMatch();
        // The card has been opened twice and left once by now, and the energy is still full, so
        // only pressing play takes it.
        Assert.Equal(Energy.Full, Data.Career.UserEnergy.TotalEnergy);

        Driver.Wait(1);
        Driver.Press("PreMatch/Play");
        // Neither press may stop a match that is starting. Four seconds later it has to be running
        // with its pause button ready.
        Driver.Back();
        Driver.Press("TopBar/Back");
        Driver.Wait(4);
        Assert.True(!Match.isGameOver && Time.Scale > 0 && Driver.CanPress("MatchDisplay/Pause"));
    }

    [Fact]
    public void APauseRightAfterPlayLetsThePreMatchCardAndTheTopBarLeave()
    {
        Boot();
        Driver.OpenQuickMatch();
        Driver.Wait(1);
        Driver.Press("PreMatch/Play");
        // After 0.2 seconds the card is still on its way out. The pause then stops the game's
        // clock, so the card and the top bar can only finish leaving if they do not depend on it.
        Driver.Wait(0.2f);
        Driver.Press("MatchDisplay/Pause");
        Driver.Wait(3);
        Assert.Equal(0, Time.Scale);
        Assert.False(Driver.IsVisible("PreMatch") || Hub.topBarView.IsShown);
        Assert.True(Driver.CanPress("PauseMenu/Resume"));

        Driver.Press("PauseMenu/Resume");
        Driver.Wait(1);
        Assert.True(Time.Scale > 0 && Driver.CanPress("MatchDisplay/Pause"));
    }

    [Fact]
    public void TheMeterCarriesOverToTheNextSetAndIsEmptiedByARetry()
    {
        Boot();
        Driver.StartQuickMatch();
        var meter = Hub.gamePlayView.powerShotView.imageFill;
        // A strength of 60 fills the meter to 0.6. Hiding and showing the panel and starting a
        // set's configuration then stand for the change of sets.
        Match.userPowerStrength = 60;
        Hub.gamePlayPanel.Hide();
        Hub.gamePlayPanel.Show();
        Match.InitSetConfig();
        Assert.Equal(0.6f, meter.FillAmount, 3);

        // Going to the background brings up the pause menu, from which the retry is pressed.
        Driver.Minimise(1);
        Driver.Press("PauseMenu/Retry");
        Driver.Wait(1);
        Assert.Equal((0, Match.gameSpeed), (meter.FillAmount, Time.Scale));

        Driver.AbandonMatch();
        Driver.ReachHome();
        // One match cost is missing and not two, so the retry was not charged again.
        Assert.Equal((1, Energy.Full - Energy.MatchCost), (Time.Scale, Data.Career.UserEnergy.TotalEnergy));
    }

    [Fact]
    public void APauseHoldsAPowerShotInItsSlowMotion()
    {
        Boot();
        Driver.StartQuickMatch();
        var bot = new Bot(Driver, new MatchSight(), BotSkill.Expert);
        // The bot plays real rallies until the clock slows, so that the pause falls inside the
        // slow motion.
        bot.PlayUntil(() => Time.Scale < 0.9f, "a power shot slows the game");
        Driver.Back();
        var ball = TableTennisBall.instance.Owner.Position;
        Driver.Wait(2);
        // Time must stand at zero and not at the slow-motion speed, and the ball must be where it
        // was two seconds ago.
        Assert.Equal((0, ball), (Time.Scale, TableTennisBall.instance.Owner.Position));
    }

    // Resuming sets the match going at once, while the menu is still on its way out.
    [Fact]
    public void GoingToTheBackgroundAsThePauseMenuLeavesPausesTheMatchAgain()
    {
        Boot();
        Driver.StartQuickMatch();
        Driver.Press("MatchDisplay/Pause");
        Driver.Press("PauseMenu/Resume");
        Assert.NotEqual(0, Time.Scale);

        // No frame is stepped between resuming and going to the background, so the menu has had no
        // time to leave.
        Driver.Minimise(1);
        Driver.Reach("PauseMenu/Resume");
        var ball = TableTennisBall.instance.Owner.Position;
        Driver.Wait(2);
        Assert.Equal((0, ball), (Time.Scale, TableTennisBall.instance.Owner.Position));
    }

    [Theory]
    [InlineData(0, AchievementType.SMASHER_MASTER)]
    [InlineData(1, AchievementType.RUINER_MASTER)]
    [InlineData(2, AchievementType.TERMINATOR_MASTER)]
    public void AHardWinCountsForTheRacketPlayedAndForTheExpert(int batId, AchievementType mastery)
    {
        // The order follows the racket numbers of the cases above, so racket 1 expects the values
        // 0, 1, 0.
        AchievementType[] masteries =
        [
            AchievementType.SMASHER_MASTER,
            AchievementType.RUINER_MASTER,
            AchievementType.TERMINATOR_MASTER,
        ];
        Boot(data =>
        {
            data.tableTennisData.SelectedBatID = batId;
            data.tableTennisData.BatUpgrades[batId].IsUnlock = true;
        });
        Driver.StartQuickMatch("Hard");
        Decide(Player.PLAYER);
        Driver.ReachResult();

        Driver.Restart();
        int ValueOf(AchievementType type) => Data.achievementData.GetAchievement(type)!.Value;
        Assert.Equal(masteries.Select(type => type == mastery ? 1 : 0), masteries.Select(ValueOf));
        // A single hard win adds five here, but only one to the racket's own achievement.
        Assert.Equal(5, ValueOf(AchievementType.EXPERT_KILLER));
    }

    [Fact]
    public void TheFirstMatchCannotBeLeftAndItsEndIsSaved()
    {
        Boot();
        Driver.StartQuickMatch();
        Record.IsFirstMatch = true;
        // The flag is written out while it is still true. The false found after the restart must
        // then come from the end of the match, which here is even a lost one.
        Data.WriteData();
        Driver.Back();
        Driver.Reach("PauseMenu/Resume");
        Assert.False(Driver.CanPress("PauseMenu/Retry") || Driver.CanPress("PauseMenu/Leave"));

        Driver.Press("PauseMenu/Resume");
        Decide(Player.AI);
        Driver.ReachResult();
        Driver.Restart();
        Assert.False(Record.IsFirstMatch);
    }

    [Theory]
    [InlineData(Player.PLAYER, true)]
    [InlineData(Player.AI, false)]
    public void OnlyAWinIsReportedAsWonWithAPowerShot(Player winner, bool isReported)
    {
        Boot();
        Driver.StartQuickMatch();
        // The last hit is a power shot in both cases, so only the winner can decide whether the
        // event is written.
        Match.lastBallHitType = BallHitType.POWERSHOT;
        Decide(winner);
        // The game is quit before its events file is read, so that events noted up to the end are
        // in it.
        Driver.Quit();
        string events = File.ReadAllText(Path.Combine(Driver.DataFolder, AnalyticsFile.FileName));
        Assert.Equal(isReported, events.Contains("win_with_power_shot", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void WatchingTheBonusAdvertPaysWhatWasPromisedAndLeadsHome()
    {
        Boot();
        Driver.StartQuickMatch();
        Decide(Player.PLAYER);
        Driver.ReachResult();
        // The sum is worked out before the advert is pressed, from the balance on the result card
        // and the bonus printed there.
        long promised = Record.TotalPoints + long.Parse(Driver.Read("Result/Bonus"));
        Driver.Press("Result/WatchAd");
        Driver.Press("ButtonMessage/Confirm");
        Driver.Wait(6);
        Driver.ReachHome();
        Assert.Equal(promised, Record.TotalPoints);
    }

    // A quick match has the advert bonus of its own; every other mode goes on to its next match instead, and a
    // tournament's round, once booked, cannot be played again.
    [Theory]
    [InlineData("quick match", true, false, true)]
    [InlineData("quick tournament", false, true, true)]
    [InlineData("warm-up", true, true, false)]
    [InlineData("club", false, true, false)]
    public void TheCardOffersTheWaysOnOfItsMode(string match, bool again, bool next, bool bonus)
    {
        Boot(data => data.tableTennisData.TotalPoints = 1_000_000);
        Reach(match);
        Driver.BeginMatch();
        // Whole-number division leaves the player one set short of winning: 1 of 3 sets, or 0 of
        // 1. The set decided next therefore ends the match, whatever the mode's length.
        Match.UserSet = Match.noOfSet / 2;
        Decide(Player.PLAYER);
        Driver.ReachResult();
        Assert.Equal(
            (again, next, bonus),
            (Driver.CanPress("Result/PlayAgain"), Driver.CanPress("Result/Next"), Driver.CanPress("Result/WatchAd"))
        );
    }

    [Fact]
    public void AWarmUpEntryIsLoggedAndClicksForTheEntryTheMatchAndItsNames()
    {
        Boot();
        Driver.OpenCareer();
        Driver.OpenClubMap(PlayerLevel.WARMUP);
        int clicks = 0;
        // Logging and counting start after the map is open, so only what the entry's press causes
        // is seen.
        Driver.World.Log.IsVerbose = true;
        Driver.World.Audio.Played += name => clicks += name == SoundNames.ButtonClick ? 1 : 0;
        Driver.Press("ClubMap/Entry1");
        Assert.Equal(3, clicks);
        Assert.Contains("Index : 0", Driver.LogLines);
    }

    /// <summary>
    /// Brings each mode to its pre-match card, where BeginMatch can take over. A club is paid for
    /// and entered through its chart, a warm-up entry leads straight to the card, and a quick
    /// tournament starts from its own chart.
    /// </summary>
    private void Reach(string match)
    {
        if (match == "quick match")
        {
            Driver.OpenQuickMatch();
            return;
        }
        if (match == "quick tournament")
        {
            Driver.ReachHome();
            Driver.Press("Home/CupAndPractice");
            Driver.Press("Home/QuickTournament");
            Driver.Press("Chart/Play");
            Driver.Reach("PreMatch/Play");
            return;
        }

        Driver.OpenCareer();
        Driver.OpenClubMap(match == "club" ? PlayerLevel.INTERSTATE : PlayerLevel.WARMUP);
        if (match == "club")
        {
            Driver.PayForClub(1);
            Driver.Press("Chart/Play");
        }
        else
        {
            Driver.Press("ClubMap/Entry1");
        }
        Driver.Reach("PreMatch/Play");
    }

    [Theory]
    [InlineData(Player.PLAYER)]
    [InlineData(Player.AI)]
    public void AQuickTournamentMatchKeepsItsOpponentAndIsNotPlayedAgain(Player winner)
    {
        Boot(data => data.tableTennisData.PlayerProfiles[0].Tournament = new Tournament(true));
        Driver.ReachHome();
        (Match.matchMode, Match.isTournamentMatch) = (MatchMode.SIMPLE, true);
        // The name is written before the match is set up, and StartGame must not replace it with
        // another opponent.
        Hub.gamePlayInfo.labelCpuName.Text = "Seeded";
        Hub.simplePlayObject.Show();
        Hub.StartGame();
        Assert.Equal("Seeded", Driver.Read("PreMatch/CpuName"));

        Driver.BeginMatch();
        Decide(winner);
        Driver.ReachResult();
        Assert.False(Driver.IsVisible("Result/PlayAgain"));
        Driver.LeaveResult();
        Driver.Restart();
        // A win moves the saved tournament on to the quarter-final, while after a loss no round is
        // left to read.
        Assert.Equal(
            winner == Player.PLAYER ? MatchType.QUATERFINAL : null,
            Record.PlayerProfiles[0].Tournament?.PlayerCurrentMatchType
        );
    }
}
