/*
 * Checks the top bar's points count-up, its handover from career to shop, and the energy gauge
 * with its day-long package. Each test boots a save, most of them adjusted by a callback, and the
 * timed ones move the game's clock through Pass, which then runs frames so the bar can catch up.
 * Results are read from the stored data and from the screen, and a restart shows what the save
 * keeps.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

public sealed class TopBarTests : MenuTest
{
    /// <summary>
    /// Fetched from the data manager on each access, so a test that restarts the game reads the
    /// energy in use now, not an object kept from before.
    /// </summary>
    private static Energy Energy => DataManager.instance.Career.UserEnergy;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CountUpReleasesTheResultCardWhetherItEndsOrIsCutOff(bool isCutOff)
    {
        Boot(data => data.tableTennisData.TotalPoints = 0);
        Assert.False(Gui.gameFinishStateCollider.Active);
        Gui.doPointsUpgradeAnimations = Gui.gameFinishStateCollider.Active = true;
        Record.TotalPoints += 40;
        DataManager.instance.WriteData();
        Game.Wait(1.5f);
        // After 1.5 s the count has not moved and the card is still held, so the release awaited
        // below comes from the count's end or the cut-off.
        Assert.Equal(("0", true), (Game.Read("TopBar/Balance"), Gui.gameFinishStateCollider.Active));

        if (isCutOff)
            Gui.topBarView.ReverseAnimation(0);
        Game.WaitUntil(() => !Gui.gameFinishStateCollider.Active, "the card is released", isCutOff ? 0.5f : 4);
        Assert.Equal("40", Gui.topBarView.coinsLabelScoreDisplay.Text);
    }

    [Fact]
    public void ShopOpenedRightAfterTheCareerKeepsItsOwnBar()
    {
        Boot(data => data.tableTennisData.TotalPoints = 0);
        Game.Press("Home/Career");
        Game.Reach("TopBar/Back");
        Gui.OnCareerModeBack();
        Game.Press("Home/Shop");
        Game.Wait(3);
        Assert.Equal((true, false), (Game.IsVisible("TopBar/Title"), Game.IsVisible("TopBar/Player")));
    }

    [Fact]
    public void GaugeRefillsOnceForEachPeriodAndStopsWhenFull()
    {
        Boot(data =>
        {
            // With a multiplier of 2 one refill is worth 20: 70 becomes 90 after the first half
            // hour, and the second would give 110 but stops at 100.
            var energy = data.Career.UserEnergy;
            (energy.TotalEnergy, energy.EnergyMultiplier, energy.SingleEnergyMinutes) = (70, 2, 30);
        });
        Gui.topBarView.careerContent.Show();
        Pass(TimeSpan.FromMinutes(30));
        Assert.Equal((90, "9"), (Energy.TotalEnergy, Game.Read("Energy/Amount")));
        // Pass runs 2.5 s beyond its jump, so the next period has already dropped a little under
        // 30 minutes.
        Assert.StartsWith("00:29:5", Game.Read("Energy/Countdown"));

        Pass(TimeSpan.FromMinutes(30));
        Assert.Equal((100, false), (Energy.TotalEnergy, Game.IsVisible("Countdown")));
    }

    [Fact]
    public void PackageRunsForADayAndKeepsTheEnergyShopShut()
    {
        Boot(data =>
        {
            // The refill period starts at 0 here, so the 60 read after the restart shows that it
            // was set again once the package ended.
            var energy = data.Career.UserEnergy;
            (energy.IsPackageActive, energy.PackageLastActiveTime, energy.SingleEnergyMinutes) = (true, Time.UtcNow, 0);
        });
        Assert.Matches("^(24:00:00|23:59:5)", Game.Read("Energy/Countdown"));
        Assert.True(Game.IsVisible("Energy/Infinite"));
        Game.Press("TopBar/Energy");
        Game.WaitForText("already active");

        Pass(TimeSpan.FromDays(1));
        Assert.False(Game.IsVisible("Energy/Infinite"));
        Game.Restart();
        Assert.Equal((false, 60), (Energy.IsPackageActive, Energy.SingleEnergyMinutes));
    }

    [Fact]
    public void APackageBoughtWithTheClockTenYearsAheadLastsADayOnceTheClockIsRight()
    {
        var ahead = TimeSpan.FromDays(3652);
        Boot(data => data.tableTennisData.TotalPoints = 200_000);
        Game.Clock.Advance(ahead);
        Game.Press("TopBar/Energy");
        Game.Go("EnergyShop/Infinite", "Message/Close");
        Game.Press("Message/Close");

        Pass(-ahead);
        // With the clock set back, the purchase lies ten years in the future; a full day left on
        // the countdown shows that the package counts from the present instead.
        Assert.Matches("^(24:00:00|23:59:5)", Game.Read("Energy/Countdown"));
        Game.Restart();
        Assert.Equal(Game.Clock.GetUtcNow().UtcDateTime, Energy.PackageLastActiveTime, TimeSpan.FromSeconds(5));
        Pass(TimeSpan.FromDays(1));
        Assert.False(Energy.IsPackageActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMatchPlayedWithTheClockAMonthAheadRefillsOnTimeOnceTheClockIsRight(bool isRestarted)
    {
        var ahead = TimeSpan.FromDays(30);
        Boot();
        Game.Clock.Advance(ahead);
        DataManager.instance.DecreaseEnergy();
        // The energy was spent at a time that now lies a month ahead, yet one hour must be enough
        // to fill the gauge.
        Game.Clock.Advance(-ahead);
        if (isRestarted)
            Game.Restart();

        Pass(TimeSpan.Zero);
        Assert.Matches("^00:(59|60|00)", Game.Read("Energy/Countdown"));
        Pass(TimeSpan.FromHours(1));
        Assert.Equal((100, "10"), (Energy.TotalEnergy, Game.Read("Energy/Amount")));
    }

    [Fact]
    public void AtTheEndOfTheCalendarTheGaugeStillCountsAndThePackageStillRuns()
    {
        Boot(data =>
        {
            data.tableTennisData.TotalPoints = 200_000;
            data.Career.UserEnergy.TotalEnergy = 50;
        });
        var lastHour = new DateTimeOffset(9999, 12, 31, 23, 0, 0, TimeSpan.Zero);
        // From 23:00 on the last day, an hour's refill or a day's package would end beyond what
        // DateTime can hold, so adding the period to the start would overflow.
        Pass(lastHour - Game.Clock.GetUtcNow());
        Assert.Equal((60, "00:59:5"), (Energy.TotalEnergy, Game.Read("Energy/Countdown")[..7]));

        Game.Press("TopBar/Energy");
        Game.Go("EnergyShop/Infinite", "Message/Close");
        Game.Press("Message/Close");
        Pass(TimeSpan.FromSeconds(3));
        Assert.StartsWith("00:59:", Game.Read("Energy/Countdown"));
        Game.Restart();
        Assert.True(Energy.IsPackageActive);
    }

    private void Pass(TimeSpan time)
    {
        // Moving the clock runs no frame, so the wait is what lets the game notice. A negative
        // time sets the clock back.
        Game.Clock.Advance(time);
        Game.Wait(2.5f);
    }
}
