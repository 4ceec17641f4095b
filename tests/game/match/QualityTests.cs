/*
 * Checks which quality level is picked for a given memory size and current level.
 */
using Velotta.Engine.Rendering;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class QualityTests
{
    /// <summary>
    /// At 1024 both levels fit, so the other one is chosen; at 511 none does.
    /// </summary>
    [Theory]
    [InlineData(4096, 0, null)]
    [InlineData(4096, 1, 0)]
    [InlineData(1024, 0, 1)]
    [InlineData(1024, 1, 0)]
    [InlineData(800, 0, 1)]
    [InlineData(800, 1, null)]
    [InlineData(511, 0, null)]
    public void TheFirstFittingLevelThatIsNotCurrentIsChosen(int memoryMb, int current, int? chosen)
    {
        var levels = Quality.Levels;
        var pick = GameManager.PickQuality(levels, memoryMb, levels[current]);
        Assert.Equal(chosen is { } index ? levels[index] : null, pick);
    }
}
