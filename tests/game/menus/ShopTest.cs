using Velotta.Driver;
using Velotta.Game.Data;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

/// <summary>Starts a player with every mode open and a given wallet.</summary>
public abstract class ShopTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static DataManager Data => DataManager.instance;
    protected static TableTennisData Record => Data.tableTennisData;
    protected static GuiManager Gui => GuiManager.instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartWith(long balance, Action? adjust = null)
    {
        Game.LaySavedGame(
            SavedStage.Unlocked,
            _ =>
            {
                Record.TotalPoints = balance;
                adjust?.Invoke();
            }
        );
        Game.Start();
    }

    /// <summary>Clicks at once, where <see cref="GameDriver.Press"/> would wait for the screen to come to rest.</summary>
    protected void ClickNow(string path) => Game.Click(GameDriver.PointOf(Game.Find(path)!));
}
