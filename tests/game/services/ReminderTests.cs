/*
 * Checks which reminders the game saves when it quits, when they fall due and how they reach the
 * player. Most tests boot a game, shape its data or clock, and call QuitAndRead, which ends the
 * game and reads the schedule back from its file. The others let time pass, either across a
 * restart to look for the banner, or in a second, minimised game that hands its reminders to a
 * callback.
 */
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Offline;

namespace Velotta.Tests.Game;

public sealed class ReminderTests : ServicesTest
{
    [Theory]
    [InlineData(85, 10, 50)]
    [InlineData(0, 70, 540)]
    [InlineData(100, 0, null)]
    public void TheEnergyReminderIsDueWhenTheEnergyIsFull(int energy, int minutesElapsed, int? minutes)
    {
        Boot();
        Data.Career.UserEnergy.TotalEnergy = energy;
        Data.Career.UserEnergy.LastUpdateTime = Time.UtcNow.AddMinutes(-minutesElapsed);
        // Read just before quitting, because the due time is compared to the exact minute with no
        // tolerance.
        var now = Time.UtcNow;
        var reminder = QuitAndRead().Find(reminder => reminder.Kind == ReminderKind.Energy);
        // Without a reminder the whole expression is null, which is what the row with full energy,
        // 100, expects.
        Assert.Equal(minutes, (reminder?.Due - now)?.TotalMinutes);
    }

    [Fact]
    public void AtTheEndOfTheCalendarRemindersAreKeptForItsLastMoment()
    {
        Boot();
        Data.Career.UserEnergy.TotalEnergy = 50;
        // Leaves one hour before the last day a DateTime can hold runs out. A daily reminder would
        // lie beyond DateTime.MaxValue, so its due time has to be held at that limit instead of
        // overflowing.
        Driver.Clock.Advance(new DateTimeOffset(9999, 12, 31, 23, 0, 0, TimeSpan.Zero) - Driver.Clock.GetUtcNow());
        Driver.Wait(1);
        var reminders = QuitAndRead();
        Assert.Equal([ReminderKind.Energy, ReminderKind.Daily], reminders.Select(reminder => reminder.Kind));
        Assert.All(reminders, reminder => Assert.Equal(DateTime.MaxValue, reminder.Due, TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void QuittingRemindsOfAFinalAndOfStarsThatAreClose()
    {
        Boot();
        var level = Data.Career[PlayerLevel.INTERSTATE];
        level.CreateTournament(0).PlayerCurrentMatchType = MatchType.FINAL;
        var shares = Data.achievementData.Achievements.FindAll(achievement => achievement.IsPercentageBased);
        // Each star asks for 100. A value of 70 is still too far off, 71 is close enough, and the
        // third has all its stars already, so only shares[1] is reminded of.
        foreach (var (achievement, value) in shares.Zip([70, 71, 100]))
            (achievement.StarAchievementValues, achievement.Value) = ([100, 100, 100], value);
        shares[2].IsStarAchieved = [true, true, true];

        var reminders = QuitAndRead();
        Assert.Equal(
            [ReminderKind.Tournament, ReminderKind.Daily, ReminderKind.Achievement],
            reminders.Select(reminder => reminder.Kind)
        );
        Assert.Contains(level.MatchOrTournamentNames[0], reminders[0].Text);
        Assert.Equal(shares[1].Title, reminders[2].Text);
    }

    [Fact]
    public void AFinalThatWasPlayedIsNotRemindedOf()
    {
        Boot();
        var tournament = Data.Career[PlayerLevel.INTERSTATE].CreateTournament(0);
        (tournament.PlayerCurrentMatchType, tournament.IsOver) = (MatchType.FINAL, true);
        Assert.Equal(ReminderKind.Daily, QuitAndRead().Single().Kind);
    }

    [Fact]
    public void BeforeTheFirstProfileThereIsOnlyTheDailyReminder()
    {
        Driver.Start();
        Assert.Equal(ReminderKind.Daily, QuitAndRead().Single().Kind);
    }

    /// <summary>
    /// The daily reminder falls due between the two rows: after 23 hours it is still to come, after
    /// 25 it is past. The second restart shows that a banner already seen does not return.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void AReminderThatFellDueIsShownOnceAtTheNextStart(int hoursAway, bool isShown)
    {
        Boot();
        Driver.Restart(TimeSpan.FromHours(hoursAway));
        Driver.Wait(1);
        Assert.Equal(isShown, Driver.IsVisible("Banner"));
        Driver.Restart();
        Driver.Wait(1);
        Assert.False(Driver.IsVisible("Banner"));
    }

    [Fact]
    public void AReminderThatFallsDueWhileMinimisedGoesToTheDesktop()
    {
        var shown = new List<Reminder>();
        // The second game shares the driver's folder and clock, so advancing Driver.Clock moves
        // its time as well.
        var options = new WorldOptions { DataFolder = Driver.DataFolder, WallClock = Driver.Clock };
        using var game = VelottaGame.Start(options, world => OfflineServices.Connect(world, Show));
        game.World.SetInBackground(true);
        game.World.Step(Driver.FrameSeconds);
        Assert.Empty(shown);

        Driver.Clock.Advance(TimeSpan.FromDays(1));
        game.World.Step(Driver.FrameSeconds);
        // A further frame after the reminder fell due; Single would fail if it were handed over
        // again.
        game.World.Step(Driver.FrameSeconds);
        Assert.Equal(ReminderKind.Daily, shown.Single().Kind);

        bool Show(Reminder reminder)
        {
            shown.Add(reminder);
            return true;
        }
    }

    private List<Reminder> QuitAndRead()
    {
        // Quitting comes first so that the file holds the schedule of the game just ended; a
        // missing file would throw and fail the test.
        Driver.Quit();
        return Json.Read<List<Reminder>>(File.ReadAllText(PathOf(ReminderSchedule.FileName)));
    }
}
