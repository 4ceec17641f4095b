/*
 * Checks the career ladder, its fees and rewards, and the energy that matches use up, against the
 * game's own data. The tests work on the game that the base class has already started on an empty
 * folder. CreateProfile comes first where a career is needed, because a first run has none. The
 * energy tests then move the clock with LetPass or Restart and read the level that the elapsed
 * time gives.
 */
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

public sealed class CareerTests : SavedGameTest
{
    [Fact]
    public void A_full_ladder_is_built_for_every_country()
    {
        var world = Data.mainScriptable;
        CreateProfile();
        foreach (var country in world.countries)
        {
            // The country goes in before the constructor runs, since the ladder is drawn up around
            // the player's country at that point.
            Profile.PlayerProfiles[0].CountryCode = country.ID;
            var career = new TableTennisCareerData(true);
            IEnumerable<Countries> Origins(CareerLevel level) =>
                level
                    .MatchOrTournamentPlayerNames.SelectMany(ids => ids)
                    .Select(id => world.FindCountry(Data.GetDataPlayerCoIdId(world.country_PlayerNames, id))!);

            // Single demands one warm-up list, and Intersect drops repeats, so this counts five
            // different compatriots.
            Assert.Equal(
                5,
                career
                    .WarmupLevel.MatchOrTournamentPlayerNames.Single()
                    .Intersect(Data.GetPlayersName(country.ID))
                    .Count()
            );
            Assert.Empty(career.LocalLevel.MatchOrTournamentNames.Intersect(career.StateLevel.MatchOrTournamentNames));
            Assert.All(Origins(career.InterStateLevel), origin => Assert.Same(country, origin));
            Assert.All(
                Origins(career.ContinentalLevel),
                origin => Assert.Equal(country.CONTINENT_ID, origin.CONTINENT_ID)
            );
            Assert.Contains(Origins(career.InternationaLevel), origin => origin.CONTINENT_ID != country.CONTINENT_ID);
            // The range skips the first level, the warm-up, which has a single list of names
            // instead of five.
            foreach (var level in Enum.GetValues<PlayerLevel>()[1..].Select(level => career[level]))
            {
                Assert.False(level.IsLevelUnlocked);
                Assert.Equal(5, level.MatchOrTournamentNames.Distinct().Count());
                Assert.Equal(
                    [15, 15, 15, 15, 15],
                    level.MatchOrTournamentPlayerNames.Select(ids => ids.Distinct().Count())
                );
            }
        }
    }

    /// <summary>
    /// Rewards are listed in the order of the MatchType values. The interstate row rises by 3575 a
    /// round, up to 4 * 3575 = 14300, while the warm-up pays 900 in each.
    /// </summary>
    [Theory]
    [InlineData(PlayerLevel.WARMUP, 2, 0, new[] { 900, 900, 900, 900 })]
    [InlineData(PlayerLevel.LOCAL, 0, 1000, new[] { 200, 400, 600, 800 })]
    [InlineData(PlayerLevel.INTERSTATE, 1, 11000, new[] { 3575, 7150, 10725, 14300 })]
    [InlineData(PlayerLevel.INTERNATIONAL, 4, 320000, new[] { 256000, 512000, 768000, 1024000 })]
    public void An_entry_costs_its_fee_and_pays_by_round(PlayerLevel level, int index, int fee, int[] rewards)
    {
        Assert.Equal(fee, Data.careerStatistics.GetInitialFeesGB(level, index));
        Assert.Equal(
            rewards,
            Enum.GetValues<MatchType>().Select(round => Data.careerStatistics.GetRewardGB(level, round, index))
        );
    }

    [Fact]
    public void The_refill_interval_starts_with_the_first_match_from_full()
    {
        CreateProfile();
        var updates = 0;
        TableTennisCareerData.onEnergyUpdate += () => updates++;
        // These 50 minutes at full energy must not count. The interval runs from the first match,
        // and the second, 30 minutes in, does not restart it: 30 + 29 = 59 minutes leave 80, and
        // one more brings 90.
        LetPass(TimeSpan.FromMinutes(50));
        Data.DecreaseEnergy();
        LetPass(TimeSpan.FromMinutes(30));
        Data.DecreaseEnergy();
        Assert.Equal(2, updates);

        Restart(TimeSpan.FromMinutes(29));
        Assert.Equal(80, Data.Career.UserEnergy.TotalEnergy);
        Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(90, Data.Career.UserEnergy.TotalEnergy);
    }

    [Fact]
    public void A_match_from_full_energy_saves_the_career_once_and_keeps_the_one_before_as_its_previous_copy()
    {
        CreateProfile();
        // Read before the match: a second save during it would push this version out of the
        // previous copy, and the comparison would fail.
        var before = File.ReadAllBytes(PathOf(DataManager.CareerFile));
        Data.DecreaseEnergy();
        Assert.Equal(before, File.ReadAllBytes(PathOf(DataManager.CareerFile + AtomicFile.PreviousSuffix)));
        Restart();
        Assert.Equal(Energy.Full - Energy.MatchCost, Data.Career.UserEnergy.TotalEnergy);
    }

    /// <summary>
    /// Each whole interval adds 10 times the multiplier, up to 100. With an interval of 60 and 150
    /// minutes away, two fit: 20 + 20 = 40, and the stamp moves on by 120, which keeps the other 30
    /// minutes. In the last row the uncapped gain, 100,000,000 intervals times 40, would not fit an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 150, 40, 120)]
    [InlineData(30, 4, 31, 60, 30)]
    [InlineData(60, 1, -500, 20, -500)] // a clock set back: the stamp, now in the future, is taken as now
    [InlineData(0, 1, 500, 20, 0)]
    [InlineData(10, 4, 1_000_000_000, 100, 1_000_000_000)]
    public void Energy_catches_up_at_start(int interval, int multiplier, int minutesAway, int level, int minutesUsed)
    {
        CreateProfile();
        var start = Data.Career.UserEnergy.LastUpdateTime;
        Data.Career.UserEnergy = new Energy(20, interval, start)
        {
            EnergyMultiplier = multiplier,
            IsPackageActive = interval == 0,
            PackageLastActiveTime = start,
        };
        Data.WriteCareerData();

        Restart(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(level, Data.Career.UserEnergy.TotalEnergy);
        Assert.Equal(start.AddMinutes(minutesUsed), Data.Career.UserEnergy.LastUpdateTime);
    }

    /// <summary>
    /// A match costs 10, so an energy of 5 would fall to -5 without the floor at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void A_match_is_free_during_a_package_and_never_overdraws(bool isPackageActive, int left)
    {
        CreateProfile();
        Data.Career.UserEnergy.TotalEnergy = 5;
        Data.Career.UserEnergy.IsPackageActive = isPackageActive;
        Data.DecreaseEnergy();
        Assert.Equal(left, Data.Career.UserEnergy.TotalEnergy);
    }
}
