using Velotta.Engine.Storage;
using Velotta.Game.Levels;

namespace Velotta.Driver;

/// <summary>Writes saved games in which the player has come some way in the challenge levels.</summary>
public static class SavedLevels
{
    /// <summary>Lays a game whose hints have been seen and whose daily reward is claimed for today.</summary>
    /// <param name="stars">The completed sub-levels of each level, from the first on.</param>
    /// <param name="adjust">Changes the record, or the stored settings, further.</param>
    /// <param name="stage">How far the player has come outside the challenge levels.</param>
    public static void LayLevelProgress(
        this GameDriver game,
        IEnumerable<int> stars,
        Action<LevelPlayerData>? adjust = null,
        SavedStage stage = SavedStage.Home
    ) =>
        game.LaySavedGame(
            stage,
            data =>
            {
                var record = data.levelPlayerData;
                record.playerProgress =
                [
                    .. stars.Select(count => new PlayerLevelProgress { currentSubLevelIndex = count }),
                ];
                (record.rewardDayIndex, record.lastLoginDateTime) = (1, $"{Time.UtcNow}");
                foreach (var hint in Enum.GetValues<GuideLineType>())
                    Prefs.SetBool($"{hint}", true);
                adjust?.Invoke(record);
                CreateCloudDocument(game.FrameSeconds);
            }
        );

    // A new cloud user's document is made from the record that the game holds at that moment.
    private static void CreateCloudDocument(float frameSeconds)
    {
        const int MostFrames = 30;
        for (int frame = 0; frame < MostFrames && !AppWarpManager.Instance.IsReady; frame++)
            World.Current.Step(frameSeconds);
    }
}
