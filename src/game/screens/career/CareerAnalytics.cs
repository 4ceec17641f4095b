namespace Velotta.Game.Screens;

internal static class CareerAnalytics
{
    /// <summary>Reports a career match the first time that a new player starts it.</summary>
    public static void TrackFirstStart(PlayerLevel level, int entry, MatchType round)
    {
        var data = DataManager.instance;
        ref var flags = ref data.careerUniqueGamesData.region[(int)level].tournament[entry].matches[(int)round];
        if (!data.tableTennisData.isNewUser || flags.start)
            return;

        AnalyticsManager.Instance.TrackCareerGameStart(level, entry + 1, round);
        flags.start = true;
        data.WriteCareerUniqueData();
    }
}
