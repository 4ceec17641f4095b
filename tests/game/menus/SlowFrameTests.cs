/*
 * Runs the game at eight frames a second and checks that a screen fade still keeps to its half
 * second, by sampling the cover's alpha after each frame.
 */
using Velotta.Driver;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

/// <summary>A machine that draws without a graphics card may manage only a few frames a second.</summary>
public sealed class SlowFrameTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { FrameRate = 8 });

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void AFadeAtEightFramesASecondTakesItsOwnHalfSecond()
    {
        game.LaySavedGame(SavedStage.Unlocked);
        game.Start();
        game.ReachHome();
        game.Press("Home/Multiplayer");
        var cover = GuiManager.instance.fadeController.fadeTarget;

        game.Press("Home/HeadToHead");
        var alphas = new List<float> { cover.Alpha };
        for (int frame = 0; frame < 3; frame++)
        {
            game.Step();
            alphas.Add(cover.Alpha);
        }

        // A frame lasts 0.125 s, a quarter of the fade. The expected values close 1/4, 1/2 and 3/4
        // of the gap that remains: 0.25 + 0.5 × 0.75 = 0.625.
        Assert.Equal([0, 0.25f, 0.625f, 0.90625f], alphas, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }
}
