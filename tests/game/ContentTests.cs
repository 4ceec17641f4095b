using Newtonsoft.Json.Linq;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game.Match;
using Velotta.Game.Scenery;

namespace Velotta.Tests.Game;

/// <summary>
/// What the code and the tables name is shipped. Pictures are also checked wherever one is named at run time, so every
/// journey checks the pictures of the screens that it passes; these tests cover what no journey need pass.
/// </summary>
public sealed class ContentTests : SavedGameTest
{
    /// <summary>The keys under which a table names a picture.</summary>
    private static readonly string[] PictureKeys = ["art", "sprite", "texture", "icon"];

    [Fact]
    public void EverySoundThatTheGameNamesIsAnAudioItem()
    {
        var named = typeof(SoundNames)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!);
        Assert.All(named, name => Assert.True(World.Current.Audio.Items.ContainsKey(name), name));
    }

    [Fact]
    public void EveryPictureThatATableNamesExists()
    {
        var tables = Directory.GetFiles(Content.PathOf("tables"), "*.json", SearchOption.AllDirectories);
        var named = tables
            .SelectMany(table => ((JContainer)JToken.Parse(File.ReadAllText(table))).Descendants())
            .OfType<JProperty>()
            .Where(property => PictureKeys.Contains(property.Name) && property.Value.Type == JTokenType.String)
            .Select(property => (string)property.Value!)
            .Distinct()
            .ToList();

        Assert.NotEmpty(named);
        Assert.All(named, picture => Assert.True(File.Exists(Content.PathOf($"art/{picture}.svg")), picture));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryRoomIsBuiltFromShippedPictures(int room)
    {
        var load = World.Current.Scenes.Load(SceneCatalog.Room(room));
        for (int frame = 0; !load.IsDone && frame < 600; frame++)
            World.Current.Step(1f / 60);

        Assert.True(load.IsDone, "The room was loaded");
        // A missing picture is logged as an error, which the test's end finds.
    }
}
