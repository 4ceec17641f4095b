/*
 * Checks the developer keys in a running game and, apart from it, the converter that renumbers the
 * world tables. The key tests go through Start, which lays a saved game and writes the developer
 * setting before the driver starts. They then press keys and look at the written file, the level
 * catalogue and the time scale.
 */
using Newtonsoft.Json.Linq;
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Inputs;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Levels;

namespace Velotta.Tests.Game;

public sealed class DeveloperToolsTests : IDisposable
{
    private readonly GameDriver driver = new();

    private string ServerFile => Path.Combine(driver.DataFolder, EditorHelper.ServerFile);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheKeysWriteTheLevelDataAndPauseBehindTheDeveloperSetting()
    {
        Start(isDeveloper: true);
        driver.PressKey(Key.Left);
        // The file is read back from disk and measured against the live catalogue, so levels
        // missing from it show up.
        var file = Json.Read<LevelDataStructure>(File.ReadAllText(ServerFile));
        var catalogue = LevelUnlockManager.instance.regionsData;
        Assert.Equal("1.0", file.version);
        Assert.True(file.Fits(catalogue));
        Assert.Equal(catalogue.AllLevels.Count(), file.levels!.Count);
        Assert.Equal("RALLY_1", file.levels[0].mode);
        Assert.All(file.dailyRewards!, reward => Assert.Equal((100, 5), (reward.pc, reward.sc)));

        driver.PressKey(Key.Digit5);
        Assert.All(catalogue.AllLevels, level => Assert.InRange(level.ticketOnIndex, 0, 2));

        // The pace is remembered rather than taken to be 1: the second press has to bring back the
        // value that the first one replaced.
        float pace = Time.Scale;
        driver.PressKey(Key.Digit1);
        Assert.Equal(0, Time.Scale);
        driver.PressKey(Key.Digit1);
        Assert.Equal(pace, Time.Scale);
    }

    [Fact]
    public void WithoutTheSettingTheKeysDoNothing()
    {
        Start(isDeveloper: false);
        driver.PressKey(Key.Left);
        driver.PressKey(Key.Digit1);
        Assert.False(File.Exists(ServerFile));
        Assert.NotEqual(0, Time.Scale);
    }

    private void Start(bool isDeveloper)
    {
        driver.LaySavedGame(SavedStage.Home);
        // The setting has to be on disk before the game starts. A bool prints as "True", hence the
        // lower-casing to "true".
        File.WriteAllText(
            Path.Combine(driver.DataFolder, ConfigStore.FileName),
            new JObject { [ConfigKeys.DeveloperTools] = $"{isDeveloper}".ToLowerInvariant() }.ToString()
        );
        driver.Start();
        driver.ReachHome();
    }

    [Fact]
    public void TheWorldTablesAreRenumberedInListOrder()
    {
        const string Countries =
            """[{ "fields": { "name_en": "Chile", "iso_2": "CL", "kontinent": "South America" } }]""";
        const string Tables = """
            {
              "Countries": [
                { "ID": 7, "NAME": "Peru", "CODE": "PE", "CONTINENT": "South America", "CONTINENT_ID": 5 },
                { "ID": 3, "NAME": "Iran", "CODE": "IR", "CONTINENT": "Asia", "CONTINENT_ID": 1 }
              ],
              "Continents": [{ "ID": 5, "NAME": "South America" }],
              "Country_PlayerNames": [], "Random_Clubs": [], "Country_Clubs": [], "Continental_Clubs": []
            }
            """;
        var converter = new TempScript(Countries, Tables);
        var result = JObject.Parse(converter.Convert());

        // Peru had ID 7 and Iran 3. They become 1 and 2 by position; sorting on the old ID would
        // put Iran first.
        Assert.Equal([1, 2], result["Countries"]!.Select(country => (int)country["ID"]!));
        Assert.Equal(["Peru", "Iran"], result["Countries"]!.Select(country => (string)country["NAME"]!));
        Assert.Equal(5, (int)result["Countries"]![0]!["CONTINENT_ID"]!);
        Assert.Equal("CL", (string)converter.GetCountry("Chile")!["CODE"]!);
        // A continent that is not in the table gets the number after the listed one, here 5 + 1 =
        // 6.
        Assert.Equal((5, 6), (converter.GetContinentID("South America"), converter.GetContinentID("Atlantis")));
        Assert.True(TempScript.isInList(["peru"], "PERU"));
    }
}
