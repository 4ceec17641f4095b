/*
 * Checks how one half of a result heading divides a joined text into a name label and a sets
 * label. With side -1 the sets come last, so "a : b : 2" is cut at its last colon; with side 1
 * they come first, so "3 : a : b" is cut at its first.
 */
using Velotta.Engine;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

public sealed class ResultSideTests
{
    /// <summary>The sets go into their own cell; a name that holds the separator itself stays whole.</summary>
    [Theory]
    [InlineData(-1, "maximiliano wolf : 1", "maximiliano wolf", "1")]
    [InlineData(1, "0 : oskar", "oskar", "0")]
    [InlineData(-1, "a : b : 2", "a : b", "2")]
    [InlineData(1, "3 : a : b", "a : b", "3")]
    [InlineData(1, "nobody", "nobody", "")]
    public void TheNameAndTheSetsAreSplitAtTheSeparatorNearestTheMiddle(int side, string text, string name, string sets)
    {
        var half = new ResultSide("Side", ButtonTone.Main, side);
        half.Fill(text, new Picture(), new Picture());
        // Only a label that is exactly a colon is dropped; "a : b" and an empty sets label both
        // stay in the list.
        var texts = Labels(half).Select(label => label.Text).Where(shown => shown != ":").ToList();
        Assert.Equal([name, sets], texts);
    }

    private static IEnumerable<Label> Labels(SceneObject parent) =>
        parent.Children.SelectMany(child => (child is Label label ? [label] : Labels(child)));
}
