using Velotta.Driver;

namespace Velotta.Tests.Journeys;

/// <summary>A short run of the random player from a few seeds; ./dev monkey runs the long ones.</summary>
public sealed class MonkeyTests
{
    private const float Minutes = 5;

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void RandomPlayLeavesTheGameWhole(int seed)
    {
        using var monkey = new Monkey(new DriverOptions { Seed = seed });
        monkey.Live(Minutes);
    }
}
