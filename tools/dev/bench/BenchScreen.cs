using Velotta.Game.Levels;

namespace Velotta.Dev;

/// <summary>A screen that a player stays on, and how the bench reaches it, spends its frames there and leaves it.</summary>
/// <param name="Open">From a game that has just started, to the screen at rest.</param>
/// <param name="Stay">The frames that are timed; a given number of frames left alone, unless it says otherwise.</param>
/// <param name="Leave">Its own way out, for a screen that the back key does not leave; back presses follow.</param>
/// <param name="Lay">Changes the laid challenge-level record, for a screen that only a certain record opens.</param>
internal sealed record BenchScreen(
    string Name,
    Action<GameDriver> Open,
    Action<GameDriver, int>? Stay = null,
    Action<GameDriver>? Leave = null,
    Action<LevelPlayerData>? Lay = null
)
{
    public void StayFor(GameDriver game, int frames)
    {
        if (Stay is null)
            game.Step(frames);
        else
            Stay(game, frames);
    }
}
