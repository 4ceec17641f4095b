using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

/// <summary>A driven game with every mode open, for tests of the screens around a match.</summary>
public abstract class ScreenTest : IDisposable
{
    protected static GuiManager Hub => GuiManager.instance;
    protected static GameManager Match => GameManager.instance;
    protected static DataManager Data => DataManager.instance;
    protected static TableTennisData Record => Data.tableTennisData;

    protected GameDriver Driver { get; private set; } = new();

    /// <summary>Runs the game in a window of another shape; call it before <see cref="Boot"/>.</summary>
    protected void UseWindow(int width, int height)
    {
        Driver.Dispose();
        Driver = new GameDriver(new DriverOptions { WindowSize = (width, height) });
    }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The wallet is empty, so that no notice of what it could buy comes up.</summary>
    protected void Boot(Action<DataManager>? adjust = null)
    {
        Driver.LaySavedGame(
            SavedStage.Unlocked,
            data =>
            {
                (data.tableTennisData.TotalPoints, data.tableTennisData.HasPurchasedStarterPack) = (0, true);
                adjust?.Invoke(data);
            }
        );
        Driver.Start();
    }

    /// <summary>Ends the running one-set match without playing it.</summary>
    protected static void Decide(Player winner)
    {
        Match.StopAllRoutines();
        (Match.userPoints, Match.aiPoints) = winner == Player.PLAYER ? (11, 4) : (4, 11);
        Match.CheckScore();
    }

    /// <summary>The window pixels that a widget covers, turned as it is.</summary>
    protected Rect Footprint(string path)
    {
        var widget = Driver.Find(path) ?? throw new InvalidOperationException($"'{path}' is not shown");
        var (low, high) = (widget.Bounds.Min, widget.Bounds.Max);
        Vector2[] corners =
        [
            .. new[] { low, high, new(low.X, high.Y), new(high.X, low.Y) }.Select(corner =>
                Canvas.ToScreen(widget.TransformPoint(corner.WithZ(0)))
            ),
        ];
        var min = corners.Aggregate(Vector2.Min);
        return new Rect(min, corners.Aggregate(Vector2.Max) - min);
    }
}
