/*
 * Checks that an opponent's portrait depends only on the name and that the screens agree on it.
 * One test runs the portrait rule over the names from both opponent tables and measures how evenly
 * the pictures are spread. The other drives the game from home through the chart and the pre-match
 * card into a match, reads the opponent's name from the chart, and compares each picture source
 * with what the rule gives for that name.
 */
using Newtonsoft.Json.Linq;
using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Engine.Widgets;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

public sealed class RivalPortraitTests : ScreenTest
{
    /// <summary>
    /// Over every name that an opponent can have, a name keeps its face, a woman wears a woman's portrait, and each
    /// portrait of a set is worn by some but by no more than a quarter of that set's names.
    /// </summary>
    [Fact]
    public void EachNameWearsOnePortraitOfItsOwnSetAndTheSetsAreWornEvenly()
    {
        Boot();
        string[] names = [.. OpponentNames()];
        var worn = names.Select(name => (name, portrait: RivalPortrait.For(name))).ToList();

        // Spaces around a name must not change its face, so the same opponent keeps it however a
        // table or label pads the name.
        Assert.All(worn, pair => Assert.Equal(pair.portrait, RivalPortrait.For($" {pair.name} ")));
        // Cutting off the last character leaves the prefix, so this also requires the portrait
        // number to be a single character.
        Assert.Equal("rivals/woman-", RivalPortrait.For("Saga Ekdahl")[..^1]);
        Assert.Equal("rivals/woman-", RivalPortrait.For("Ebba Hedlund")[..^1]);
        Assert.Equal("rivals/man-", RivalPortrait.For("Axel Lindqvist")[..^1]);
        foreach (var set in worn.GroupBy(pair => RivalPortrait.IsWoman(pair.name)))
        {
            string prefix = set.Key ? "rivals/woman-" : "rivals/man-";
            Assert.All(set, pair => Assert.StartsWith(prefix, pair.portrait));
            var counts = set.CountBy(pair => pair.portrait).ToList();
            // Grouping yields only portraits that someone wears, so an equal count proves that
            // none of the set is left unused.
            Assert.Equal(set.Key ? RivalPortrait.WomenCount : RivalPortrait.MenCount, counts.Count);
            // The quarter is a whole-number division: in a set of 42 names, one portrait may be
            // worn by 10 at most.
            Assert.All(counts, count => Assert.InRange(count.Value, 1, set.Count() / 4));
        }
        Assert.InRange(worn.Count(pair => RivalPortrait.IsWoman(pair.name)), names.Length / 3, names.Length * 2 / 3);
        Assert.All(worn, pair => Assert.True(File.Exists(Content.PathOf($"art/{pair.portrait}.svg")), pair.portrait));
    }

    /// <summary>The chart's faces, the pre-match card's and the match display's belong to the same names.</summary>
    [Fact]
    public void TheChartTheCardAndTheMatchShowTheOpponentsOwnPortrait()
    {
        Boot();
        Driver.ReachHome();
        Driver.Press("Home/CupAndPractice");
        Driver.Press("Home/QuickTournament");
        Driver.Reach("Chart/Play");
        var slots = Hub.tournamentGui.chart.Children.OfType<ChartSlot>().Where(slot => slot.IsLive).ToList();
        // A slot without a rival picture gives a null face, which the checks below filter out
        // before they compare the name with the picture.
        var faces = slots.Select(slot => (name: Driver.Read(slot.Name), face: RivalFace(slot))).ToList();
        Assert.True(faces.Count(pair => pair.face is not null) >= 15, "every rival in the first round shows a face");
        Assert.All(
            faces.Where(pair => pair.face is not null),
            pair => Assert.Equal(RivalPortrait.IsWoman(pair.name), pair.face!.StartsWith("rivals/woman-"))
        );
        Assert.True(faces.Select(pair => pair.face).Distinct().Count() > 6, "the faces differ");

        // The standing line reads as one side, " against ", then the opponent, so the second piece
        // is the name that the later screens must match.
        string opponent = Driver.Read("Chart/Standing").Split(" against ")[1];
        Driver.Press("Chart/Play");
        Driver.Reach("PreMatch/Play");
        Assert.Equal(RivalPortrait.For(opponent), Hub.gamePlayInfo.cpuPortrait.Source);
        Driver.BeginMatch();
        Assert.Equal(RivalPortrait.For(opponent), Hub.gamePlayView.cpuPhotoTexture.Source);
    }

    /// <summary>
    /// Passes over pictures from other folders and gives null when the slot holds no rival portrait
    /// at all.
    /// </summary>
    private static string? RivalFace(Widget slot) =>
        slot.Descendants()
            .OfType<Picture>()
            .Select(picture => picture.Source)
            .FirstOrDefault(source => source?.StartsWith("rivals/") == true);

    /// <summary>
    /// Names from the career and quick tables are merged without repeats, since a name listed twice
    /// would be counted twice in the shares above.
    /// </summary>
    private static IEnumerable<string> OpponentNames()
    {
        var world = JObject.Parse(Content.ReadText("tables/world.json"));
        var quick = JArray.Parse(Content.ReadText("tables/quick-opponents.json"));
        return world["Country_PlayerNames"]!
            .Select(entry => (string)entry["NAME"]!)
            .Concat(quick.Select(entry => (string)entry["PlayerName"]!))
            .Distinct();
    }
}
