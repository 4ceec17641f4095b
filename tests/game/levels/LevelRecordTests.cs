using System.Globalization;
using Velotta.Game.Data;
using Velotta.Game.Levels;

namespace Velotta.Tests.Game;

public sealed class LevelRecordTests
{
    private const long Now = 1_800_000_000;

    [Theory]
    [InlineData(2, 1799, 2, 1799)] // not a whole period yet: nothing changes
    [InlineData(2, 95 * 60, 5, 95 * 60 - 5400)] // three periods fill it, and the stamp moves by them
    [InlineData(5, 2 * 3600, 5, null)] // already full: the refill stops
    [InlineData(4, 31 * 60, 5, 60)] // the fifth energy; the next catch-up stops the refill
    [InlineData(0, 10 * 3600, 5, null)] // more periods than room
    public void EnergyIsCaughtUpByWholePeriods(int energy, int secondsAgo, int expected, int? expectedAgo)
    {
        var record = new LevelPlayerData { energy = energy, RefillStart = Now - secondsAgo };
        record.CatchUpEnergy(Now);
        Assert.Equal(expected, record.energy);
        Assert.Equal(expectedAgo is { } ago ? Now - ago : null, record.RefillStart);
    }

    [Fact]
    public void AFullRecordHasNothingToCatchUp()
    {
        var record = new LevelPlayerData { energy = 5, RefillStart = null };
        Assert.False(record.CatchUpEnergy(Now));
        Assert.Equal(LevelPlayerData.NoRefill, record.energyTime);
    }

    [Theory]
    [InlineData(-1, "", "2026-12-29", 0)] // never claimed
    [InlineData(3, "12/29/2026 08:00:00", "2026-12-29", null)] // claimed today
    [InlineData(3, "12/28/2026 23:59:00", "2026-12-29", 3)] // yesterday: the next day of the week
    [InlineData(3, "12/26/2026 10:00:00", "2026-12-29", 0)] // a missed day starts the week again
    [InlineData(7, "12/28/2026 10:00:00", "2026-12-29", 0)] // an index that no week has
    [InlineData(2, "29.12.2026", "2026-12-30", 0)] // a date in another culture's form is no claim
    public void TheCalendarOffersOneDayForEachServerDay(int dayIndex, string lastClaim, string today, int? offered)
    {
        var record = new LevelPlayerData { rewardDayIndex = dayIndex, lastLoginDateTime = lastClaim };
        var date = DateTime.Parse(today, CultureInfo.InvariantCulture);
        Assert.Equal(offered, DailyRewardView.DayOnOffer(record, date.AddHours(9)));
    }

    [Theory]
    [InlineData("Mira*Orla*17", "Mira", "17")]
    [InlineData("*Orla*17", "", "17")]
    [InlineData("Mira*Orla*17*Orla*3", "Mira", "17*Orla*3")]
    [InlineData("Mira*Orla*", null, null)]
    [InlineData("FREE GIFT FOR YOU !", null, null)]
    public void AGiftRequestNamesItsSenderAndTheirDocument(string text, string? name, string? documentId)
    {
        var message = GiftRequestMessage.Parse(text);
        Assert.Equal(name, message?.FriendName);
        Assert.Equal(documentId, message?.DocumentId);
        if (message is not null)
            Assert.Equal(text, message.ToString());
    }
}
