using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Game;
using Velotta.Game.Common;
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

    /// <summary>From the map, moves the record to the social account by the gift screen, which then stays open.</summary>
    protected void SignIn()
    {
        Driver.Press("LevelMap/Gifts");
        Driver.Press("GiftView/SignIn");
        Driver.Press("SignIn/Confirm");
        Driver.WaitUntil(() => Prefs.GetBool(SettingKeys.IsSocialLoggedIn), "the record has moved to the account");
    }

    /// <summary>Makes a cloud call and waits for its answer, which must be a success.</summary>
    protected void Await(string call, Action<Action, Action<Exception>> start)
    {
        var (isDone, failure) = (false, (Exception?)null);
        start(() => isDone = true, error => failure = error);
        Driver.WaitUntil(() => isDone || failure is not null, $"{call} is answered");
        Assert.Null(failure);
    }

    /// <param name="stars">The completed sub-levels of each level.</param>
    protected void OpenMap(int[] stars, Action<LevelPlayerData>? adjust = null)
    {
        Driver.LayLevelProgress(stars, adjust);
        Driver.Start();
        Driver.OpenLevelMap();
    }
}
