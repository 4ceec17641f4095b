/*
 * Gives each menu test its own GameDriver, which Boot loads with a saved game and starts, and
 * which Dispose shuts down. Gui and Record look up the running game's singletons on every read, so
 * tests use them after Boot.
 */
using Velotta.Driver;
using Velotta.Game.Data;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

/// <summary>Boots the game to its home screen, with no offer in the way.</summary>
public abstract class MenuTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static GuiManager Gui => GuiManager.instance;
    protected static TableTennisData Record => DataManager.instance.tableTennisData;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Boot(Action<DataManager>? adjust = null, SavedStage stage = SavedStage.Home)
    {
        Game.LaySavedGame(
            stage,
            data =>
            {
                // Set before adjust runs, so a test can still overrule it.
                data.tableTennisData.HasPurchasedStarterPack = true;
                adjust?.Invoke(data);
            }
        );
        Game.Start().Wait(0.5f);
    }

    protected static void LeaveAndReturn()
    {
        Gui.mainPanel.Hide();
        Gui.mainPanel.Show();
    }
}
