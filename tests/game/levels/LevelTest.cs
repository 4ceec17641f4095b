using Velotta.Driver;
using Velotta.Game;
using Velotta.Game.Data;
using Velotta.Game.Levels;
using Velotta.Game.Screens;
using Velotta.Offline;

namespace Velotta.Tests.Game;

/// <summary>A driven game at the level map, whose cloud a test may cut off.</summary>
public abstract class LevelTest : IDisposable
{
    protected static GuiManager Hub => GuiManager.instance;
    protected static LevelManager Level => LevelManager.Instance;
    protected static LevelPlayerData Record => DataManager.instance.levelPlayerData;
    protected static AppWarpManager Cloud => AppWarpManager.Instance;
    protected static OfflineCloud CloudStandIn => (OfflineCloud)OutsideServices.Current.Cloud;

    protected GameDriver Driver { get; } = new();

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="stars">The completed sub-levels of each level.</param>
    protected void OpenMap(int[] stars, Action<LevelPlayerData>? adjust = null)
    {
        Driver.LayLevelProgress(stars, adjust);
        Driver.Start();
        Driver.OpenLevelMap();
    }
}
