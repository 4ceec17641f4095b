/*
 * Checks the edge cases of the engine's arithmetic: dates near the calendar's ends, interpolation
 * beyond its range, random numbers with swapped ends, and angles outside one turn. The functions
 * should give a value within their bounds where plain arithmetic would overflow or overshoot.
 */
using Velotta.Engine;

namespace Velotta.Tests.Engine;

public sealed class MathsTests : WorldTest
{
    [Fact]
    public void TimeArithmeticHoldsToTheCalendarsEnds()
    {
        var lastHour = new DateTime(9999, 12, 31, 23, 0, 0, DateTimeKind.Utc);
        var firstHour = DateTime.SpecifyKind(DateTime.MinValue.AddHours(1), DateTimeKind.Utc);
        Assert.Equal(
            [DateTime.MaxValue, DateTime.MaxValue, lastHour.AddMinutes(30), DateTime.MinValue, DateTime.MinValue],
            [
                lastHour.PlusClamped(TimeSpan.FromHours(2)),
                firstHour.PlusClamped(TimeSpan.MaxValue),
                lastHour.PlusClamped(TimeSpan.FromMinutes(30)),
                firstHour.PlusClamped(TimeSpan.FromHours(-2)),
                lastHour.PlusClamped(TimeSpan.MinValue),
            ]
        );
        // Comparing DateTime values ignores their Kind, so the clamped value is checked separately
        // for still being UTC.
        Assert.Equal(DateTimeKind.Utc, lastHour.PlusClamped(TimeSpan.MaxValue).Kind);
    }

    [Theory]
    [InlineData("lerp", 2, 4, -1, 2)]
    [InlineData("lerp", 2, 4, 0.5f, 3)]
    [InlineData("lerp", 2, 4, 7, 4)]
    [InlineData("inverse lerp", 2, 4, 9, 1)]
    [InlineData("inverse lerp", 4, 2, 3.5f, 0.25f)]
    [InlineData("clamp", 5, 1, 3, 3)]
    [InlineData("clamp", 5, 3, 1, 1)]
    [InlineData("clamp", 0, 3, 1, 3)]
    [InlineData("clamp", 2, 3, 1, 3)]
    [InlineData("angle", 350, 10, 0.5f, 360)]
    [InlineData("angle", 10, 350, 2, -10)]
    public void ArithmeticNeverLeavesItsEnds(string operation, float a, float b, float c, float expected)
    {
        // Amounts outside 0 to 1 are clamped first. LerpAngle takes the shorter way and does not
        // wrap its result: halfway from 350 to 10 is 360, and from 10 to 350 it ends at -10. Clamp
        // with swapped bounds tests the first bound first, so 2 between 3 and 1 gives 3.
        float result = operation switch
        {
            "lerp" => Maths.Lerp(a, b, c),
            "inverse lerp" => Maths.InverseLerp(a, b, c),
            "angle" => Maths.LerpAngle(a, b, c),
            _ => Maths.Clamp(a, b, c),
        };
        Assert.Equal(expected, result, 0.0001);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    [InlineData(-2, -2)]
    public void ARandomRealLiesBetweenItsEndsInEitherOrder(float from, float to)
    {
        // The list fixes the draws; a lazy query would draw new numbers each time it is read.
        var draws = Enumerable.Range(0, 1000).Select(_ => Rng.Range(from, to)).ToList();

        Assert.All(draws, draw => Assert.InRange(draw, MathF.Min(from, to), MathF.Max(from, to)));
        // The draws must also cover nine tenths of the range, so a constant result fails. With
        // equal ends both sides are zero.
        Assert.True(draws.Max() - draws.Min() >= 0.9f * MathF.Abs(to - from));
    }

    [Theory]
    [InlineData(-30, -90, -1, 330, 270, 359)]
    [InlineData(45, 400, 720, 45, 40, 0)]
    public void AnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var assigned = new SceneObject { LocalEuler = new(x, y, z) };
        // The second object gets just the rotation, so its angles have to be computed from it,
        // while the first was given angles directly. Both ways must read back the same.
        var computed = new SceneObject { LocalRotation = assigned.LocalRotation };

        foreach (var angles in (Vector3[])[assigned.LocalEuler, computed.LocalEuler])
            Assert.True(Vector3.Distance(new(readX, readY, readZ), angles) < 0.01f, $"Read back {angles}.");
    }
}
