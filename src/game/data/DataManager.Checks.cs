/*
 * Tests saved records for the lengths, ranges, identifiers and non-null parts that the game later
 * relies on. Each kind of record has its own entry method, and the profile and career checks share
 * CheckTournament. Every test hands RecordCheck the path of the value, such as
 * "BatUpgrades[2].SelectedBatStickerID", so that a failure names the spot. The order matters,
 * since later steps index or dereference what earlier ones have tested.
 */
using System.Globalization;

namespace Velotta.Game.Data;

// What a saved record must hold before the game can use it. Values that only look odd, such as a wallet below zero,
// are the player's and stay as they are.
public sealed partial class DataManager
{
    // The rooms that the room browser and the match index the locks with.
    private const int PlayableRooms = 3;

    /// <summary>
    /// Measures the record against the bat catalogue and the country table, so both must be loaded
    /// before this runs.
    /// </summary>
    private void CheckProfile(TableTennisData record)
    {
        var bats = batsData.bats;
        // A minimum of 0 asks only for a list that is there; its length is dealt with below.
        RecordCheck.List(record.BatUpgrades, 0, nameof(record.BatUpgrades));

        // A list shorter than the catalogue is merged with the shipped one, which also brings its levels into range.
        bool isMerged = record.BatUpgrades.Length < bats.Length;
        // Take keeps bats[id] in range when the record holds more bats than the catalogue. With 5
        // saved and 4 in the catalogue, the fifth is not looked at.
        foreach (var (id, racket) in record.BatUpgrades.Take(bats.Length).Index())
        {
            var entry = $"BatUpgrades[{id}]";
            int stickers = bats[id].stickers.Length;
            // The number of stickers differs from bat to bat, so both sticker tests use this bat's
            // own count. They run for a merged list too; only the upgrade levels are left out
            // then.
            RecordCheck.List(racket.StickersLockStatus, stickers, $"{entry}.StickersLockStatus");
            RecordCheck.InRange(racket.SelectedBatStickerID, stickers, $"{entry}.SelectedBatStickerID");
            if (!isMerged)
            {
                // The upper bound is exclusive, hence the + 1 that lets a bat at TopLevel pass.
                foreach (var (name, level) in Levels(racket))
                    RecordCheck.InRange(level, BatUpgrade.TopLevel + 1, $"{entry}.{name}");
            }
        }

        RecordCheck.InRange(record.SelectedBatID, bats.Length, nameof(record.SelectedBatID));
        RecordCheck.List(record.RacketLockStatus, bats.Length, nameof(record.RacketLockStatus));
        RecordCheck.List(record.RoomLockStatus, PlayableRooms, nameof(record.RoomLockStatus));
        RecordCheck.List(record.Countries, 0, nameof(record.Countries));
        RecordCheck.List(record.TournamentPlayers, Tournament.OpponentCount, nameof(record.TournamentPlayers));
        foreach (var (index, player) in record.TournamentPlayers.Index())
            CheckCountry(player.ContryCode, $"TournamentPlayers[{index}].ContryCode");
        RecordCheck.List(record.PlayerProfiles, 0, nameof(record.PlayerProfiles));
        foreach (var (index, profile) in record.PlayerProfiles.Index())
        {
            var entry = $"PlayerProfiles[{index}]";
            RecordCheck.That(profile.UserProfileName is not null, $"{entry}.UserProfileName", "is missing");
            CheckCountry(profile.CountryCode, $"{entry}.CountryCode");
            // A profile without a tournament is valid; one that is present must be whole.
            if (profile.Tournament is { } tournament)
                CheckTournament(tournament, $"{entry}.Tournament");
        }
    }

    // A flag, the opponents of a match and the career's ladder are all found by the country.
    private void CheckCountry(int country, string entry) =>
        RecordCheck.That(mainScriptable.FindCountry(country) is not null, entry, $"is {country}, which is no country");

    /// <summary>
    /// Goes through every PlayerLevel, so a new member of that enum also needs a level in each
    /// saved career.
    /// </summary>
    private static void CheckCareer(TableTennisCareerData record)
    {
        RecordCheck.That(record.UserEnergy is not null, nameof(record.UserEnergy), "is missing");
        RecordCheck.That(record.RewardAndAddvertising is not null, nameof(record.RewardAndAddvertising), "is missing");
        RecordCheck.Defined(record.PlayerLevel, nameof(record.PlayerLevel));
        foreach (var slot in Enum.GetValues<PlayerLevel>())
        {
            var level = record[slot];
            var entry = $"{slot} level";
            RecordCheck.That(level is not null, entry, "is missing");
            // UpdateCareerLevel stores a level under its own Level, so one that sat in the wrong
            // slot would overwrite another when saved. The ! relies on the test above not
            // returning when it fails.
            RecordCheck.That(level!.Level == slot, $"{entry}.Level", $"is {level.Level}");
            RecordCheck.InRange(
                level.CurrentMatcheOrTournament,
                CareerLevel.EntryCount,
                $"{entry}.CurrentMatcheOrTournament"
            );
            RecordCheck.List(level.MatchOrTournamentNames, CareerLevel.EntryCount, $"{entry}.MatchOrTournamentNames");
            RecordCheck.List(level.MatchOrTournamentPlayed, 0, $"{entry}.MatchOrTournamentPlayed");

            // The warm-up has one list of its matches; a level of tournaments has one for each tournament.
            bool isWarmUp = slot == PlayerLevel.WARMUP;
            // The first number is how many lists there are, the second how many difficulties each
            // holds: one list of EntryCount for the warm-up, EntryCount lists of RoundCount for
            // the others.
            var (lists, length) = isWarmUp
                ? (1, CareerLevel.EntryCount)
                : (CareerLevel.EntryCount, Tournament.RoundCount);
            RecordCheck.List(level.MatchOrTournamentPlayerNames, lists, $"{entry}.MatchOrTournamentPlayerNames");
            foreach (var (index, players) in level.MatchOrTournamentPlayerNames.Index())
            {
                var names = $"{entry}.MatchOrTournamentPlayerNames[{index}]";
                // The length is not reused here, because a tournament's list has one name for each
                // opponent, not one for each round.
                RecordCheck.List(players, isWarmUp ? CareerLevel.EntryCount : Tournament.OpponentCount, names);
                // Only tournament levels keep ids in this list; the warm-up's entries may be any
                // text.
                if (!isWarmUp)
                    RecordCheck.That(players.All(IsId), names, "holds a player that is no id");
            }

            RecordCheck.List(level.GameDifficulties, lists, $"{entry}.GameDifficulties");
            foreach (var (index, rounds) in level.GameDifficulties.Index())
            {
                var difficulties = $"{entry}.GameDifficulties[{index}]";
                RecordCheck.List(rounds, length, difficulties);
                foreach (var config in rounds)
                    RecordCheck.Defined(config.DifficultyLevel, $"{difficulties}.DifficultyLevel");
            }

            RecordCheck.That(level.Tournaments is not null, $"{entry}.Tournaments", "is missing");
            foreach (var (index, tournament) in level.Tournaments!.Index())
            {
                // An empty slot is allowed, so a null entry is passed over and not reported.
                if (tournament is not null)
                    CheckTournament(tournament, $"{entry}.Tournaments[{index}]");
            }
        }
    }

    /// <summary>
    /// Serves both a profile's own tournament and those inside career levels; the entry path tells
    /// them apart in a failure.
    /// </summary>
    private static void CheckTournament(Tournament tournament, string entry)
    {
        RecordCheck.List(tournament.TournamentPlayers, Tournament.OpponentCount, $"{entry}.TournamentPlayers");
        RecordCheck.Defined(tournament.PlayerCurrentMatchType, $"{entry}.PlayerCurrentMatchType");
        RecordCheck.That(tournament.MatchSchedule is not null, $"{entry}.MatchSchedule", "is missing");
        foreach (var round in Enum.GetValues<MatchType>())
        {
            // A round may have no schedule, and then there is nothing to test. One that exists
            // must have the user's match under "A" and exactly two sides in every match.
            if (tournament.ScheduleOf(round) is not { } schedule)
                continue;
            var pairs = $"{entry} {round} schedule";
            RecordCheck.That(schedule.ContainsKey("A"), pairs, "has no match for the user");
            RecordCheck.That(schedule.Values.All(pair => pair is { Length: 2 }), pairs, "has a match that is no pair");
        }

        // The friends' names matter only in a tournament played with them, so otherwise the list
        // may be missing.
        if (tournament.IsTournamentWithFBFriends)
            RecordCheck.List(tournament.FBFriendsNames, Tournament.OpponentCount, $"{entry}.FBFriendsNames");
    }

    /// <summary>
    /// Tests each achievement by itself first, then that every type has one, apart from USE_GB and
    /// NONE. A new AchievementType therefore makes records saved without it fail, unless it joins
    /// those two.
    /// </summary>
    private static void CheckAchievements(AchievementsData record)
    {
        RecordCheck.List(record.Achievements, 0, nameof(record.Achievements));
        foreach (var (index, achievement) in record.Achievements.Index())
        {
            var entry = $"Achievements[{index}]";
            RecordCheck.Defined(achievement.Type, $"{entry}.Type");
            RecordCheck.That(achievement.Title is not null, $"{entry}.Title", "is missing");
            RecordCheck.List(
                achievement.StarAchievementValues,
                Achievement.StarCount,
                $"{entry}.StarAchievementValues"
            );
            // The star lists run in parallel, one element for each star, so all of them are held
            // to the same StarCount.
            RecordCheck.List(achievement.IsStarAchieved, Achievement.StarCount, $"{entry}.IsStarAchieved");
            RecordCheck.List(achievement.IsStarsClaimed, Achievement.StarCount, $"{entry}.IsStarsClaimed");
            RecordCheck.List(achievement.RewardOnStars, Achievement.StarCount, $"{entry}.RewardOnStars");
            RecordCheck.List(achievement.StarsDiscription, Achievement.StarCount, $"{entry}.StarsDiscription");
        }

        // The screens look every achievement up by its type.
        foreach (var type in Enum.GetValues<AchievementType>().Except([AchievementType.USE_GB, AchievementType.NONE]))
            RecordCheck.That(record.GetAchievement(type) is not null, $"{type}", "is missing");
    }

    private static void CheckStatistics(CareerStatistics record)
    {
        RecordCheck.That(record.WarmUPStatistics is not null, nameof(record.WarmUPStatistics), "is missing");
        RecordCheck.List(record.WarmUPStatistics!.RewardGB, CareerLevel.EntryCount, "WarmUPStatistics.RewardGB");
        // The enum's numeric value serves as the count of tournament levels, so reordering
        // PlayerLevel changes the length asked for here.
        RecordCheck.List(
            record.CareerTournamentLevels,
            (int)PlayerLevel.INTERNATIONAL,
            nameof(record.CareerTournamentLevels)
        );
        foreach (var (index, level) in record.CareerTournamentLevels.Index())
        {
            var entry = $"CareerTournamentLevels[{index}]";
            RecordCheck.List(level.EntryFees, CareerLevel.EntryCount, $"{entry}.EntryFees");
            RecordCheck.List(level.RewardGB, CareerLevel.EntryCount, $"{entry}.RewardGB");
        }
    }

    /// <summary>
    /// The outer lengths come from the number of enum members, so adding a difficulty or a level
    /// asks for longer lists from records already saved.
    /// </summary>
    private static void CheckFlags(CareerUniqueGamesData record)
    {
        RecordCheck.List(record.quickplay, Enum.GetValues<DifficultyLevel>().Length, nameof(record.quickplay));
        RecordCheck.List(record.region, Enum.GetValues<PlayerLevel>().Length, nameof(record.region));
        foreach (var (index, region) in record.region.Index())
        {
            var entry = $"region[{index}]";
            RecordCheck.List(region.tournament, CareerLevel.EntryCount, $"{entry}.tournament");
            foreach (var (round, tournament) in region.tournament.Index())
                RecordCheck.List(tournament.matches, Tournament.RoundCount, $"{entry}.tournament[{round}].matches");
        }
    }

    /// <summary>
    /// Pairs each level with its property name, so that the caller can test all three in one loop
    /// and still report which is out of range.
    /// </summary>
    private static IEnumerable<(string Name, int Level)> Levels(BatUpgrade racket) =>
        [
            (nameof(racket.SpinUpgradeLevel), racket.SpinUpgradeLevel),
            (nameof(racket.PowerUpgradeLevel), racket.PowerUpgradeLevel),
            (nameof(racket.ControlUpgradeLevel), racket.ControlUpgradeLevel),
        ];

    /// <summary>
    /// NumberStyles.None takes digits alone: "12" passes, while "-1", " 12", an empty or null text
    /// and a number too large for an int do not.
    /// </summary>
    private static bool IsId(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
