/*
 * Builds the parameter dictionaries and match names that the tracking methods of AnalyticsManager
 * send. NameOf and NamesOf translate the enums into the words of AnalyticsConstants and give null
 * for a value without a word. Their callers turn that null into an empty dictionary or an empty
 * text.
 */
using static Velotta.Game.Services.AnalyticsConstants;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Velotta.Game.Services;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Each call makes a new dictionary, which lets WithPoints add to it.
    /// </summary>
    private static Parameters GetDifficulty(DifficultyLevel difficultyLevel) =>
        NameOf(difficultyLevel) is { } name ? new() { [DIFFICULTY] = name } : [];

    /// <summary>
    /// LOCAL with tournament 2 and match 3 gives career_level local, tournament_no
    /// local_tournament2 and match_no local_tournament2_match3.
    /// </summary>
    private static Parameters GetCareerStatus(PlayerLevel playerLevel, int tournamentNo, int matchNo) =>
        NamesOf(playerLevel) is { } names
            ? new()
            {
                [CAREER_LEVEL] = names.Level,
                [TOURNAMENT_NO] = names.Tournament + tournamentNo,
                [MATCH_NO] = GetMatchName(playerLevel, tournamentNo, matchNo),
            }
            : [];

    private static string GetMatchName(PlayerLevel playerLevel, int tournamentNo, int matchNo) =>
        NamesOf(playerLevel) is { } names ? $"{names.Tournament}{tournamentNo}{names.Match}{matchNo}" : "";

    private static string GetMatchName(DifficultyLevel difficultyLevel) =>
        NameOf(difficultyLevel) is { } name ? $"quick_{name}" : "";

    /// <summary>
    /// Changes and returns the dictionary it was given. Null leaves the key out, whereas 0 is sent
    /// as a score.
    /// </summary>
    private static Parameters WithPoints(Parameters parameters, int? points)
    {
        if (points is not null)
            parameters[POINTS] = $"{points}";
        return parameters;
    }

    private static string? NameOf(DifficultyLevel difficulty) =>
        difficulty switch
        {
            DifficultyLevel.EASY => BEGINNER,
            DifficultyLevel.MEDIUM => INTERMEDIATE,
            DifficultyLevel.HARD => EXPERT,
            _ => null,
        };

    /// <summary>
    /// A new PlayerLevel needs a row here, or its career events go out without level, tournament
    /// and match.
    /// </summary>
    private static (string Level, string Tournament, string Match)? NamesOf(PlayerLevel level) =>
        level switch
        {
            PlayerLevel.WARMUP => (WARM_UP, WARM_UP_TOURNAMENT, WARM_UP_TOURNAMENT_MATCH),
            PlayerLevel.LOCAL => (LOCAL, LOCAL_TOURNAMENT, LOCAL_TOURNAMENT_MATCH),
            PlayerLevel.STATE => (STATE, STATE_TOURNAMENT, STATE_TOURNAMENT_MATCH),
            PlayerLevel.INTERSTATE => (INTERSTATE, INTERSTATE_TOURNAMENT, INTERSTATE_TOURNAMENT_MATCH),
            PlayerLevel.CONTINENTAL => (CONTINENTAL, CONTINENTAL_TOURNAMENT, CONTINENTAL_TOURNAMENT_MATCH),
            PlayerLevel.INTERNATIONAL => (INTERNATIONAL, INTERNATIONAL_TOURNAMENT, INTERNATIONAL_TOURNAMENT_MATCH),
            _ => null,
        };
}
