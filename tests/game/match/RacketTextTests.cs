using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class RacketTextTests
{
    /// <summary>
    /// The text coding that both rackets of a person share, the head-to-head one and the Wi-Fi one. Built in code, and
    /// not listed case by case: a lone surrogate survives neither.
    /// </summary>
    public static TheoryData<string, byte[]> Texts =>
        new()
        {
            { "", [] },
            { "A€", [0x41, 0, 0xAC, 0x20] },
            { "\U0001F3D3", [0x3C, 0xD8, 0xD3, 0xDF] },
            { "\uD800x", [0, 0xD8, 0x78, 0] },
        };

    [Theory]
    [MemberData(nameof(Texts), DisableDiscoveryEnumeration = true)]
    public void ATextTravelsAsItsCodeUnitsLowByteFirstAndComesBackWhole(string text, byte[] bytes)
    {
        Assert.Equal(bytes, HumanRacket.GetBytes(text));
        Assert.Equal(text, HumanRacket.GetString(bytes));
    }

    [Fact]
    public void AnOddByteIsRefusedRatherThanDropped()
    {
        var error = Assert.Throws<ArgumentException>(() => HumanRacket.GetString([0x41, 0, 0x42]));
        Assert.Contains("3 bytes", error.Message);
    }
}
