/*
 * Checks the world tables that the game ships: lookups by id and code, the names lent to a country
 * without players, the pictures that the tables refer to, and the refusal of damaged tables at
 * start-up. Most tests read the tables of the game already running. The last one quits it, copies
 * the tables to a scratch folder with one of them altered, and starts again from there. One test
 * also checks a move along the world's x axis.
 */
using System.Text.RegularExpressions;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game.Data;
using Velotta.Tests.Engine;

namespace Velotta.Tests.Game;

public sealed class WorldTableTests : SavedGameTest
{
    [Fact]
    public void Lookups_take_an_id_as_number_or_text_and_answer_empty_for_a_stranger()
    {
        var countries = Data.mainScriptable.countries;
        // The id is compared as exact text: 7 and "7" find France, while "07" and the unknown 999
        // give an empty string.
        Assert.Equal(
            ["FR", "FR", "", ""],
            new object[] { 7, "7", "07", 999 }.Select(id => Data.GetDataCountryCodeID(countries, id))
        );
        Assert.Equal((2, 0), (Data.GetDataCountryIDCode(countries, "US"), Data.GetDataCountryIDCode(countries, "??")));
        // With isNotMatchCondition the lookup returns the countries whose id differs, so an id
        // that nobody has returns the whole table.
        Assert.Equal(countries.Length, Data.GetDataCountryIDConID(countries, 999, isNotMatchCondition: true).Count);
    }

    [Fact]
    public void A_country_without_players_borrows_from_its_neighbours_up_to_id_25()
    {
        const int Australia = 11,
            NewZealand = 24,
            Fiji = 43;
        var world = Data.mainScriptable;
        // The lent names are read before the table is changed, and their order counts: Australia's
        // first, then New Zealand's.
        List<string> lent = [.. Data.GetPlayersName(Australia), .. Data.GetPlayersName(NewZealand)];
        world.country_PlayerNames = Array.FindAll(world.country_PlayerNames, player => player.COUNTRY_ID != Fiji);

        Assert.Equal(lent, Data.GetPlayersName(Fiji));
        Assert.Contains(Data.GetRandomPlayerName(Fiji), lent);
    }

    [Fact]
    public void Every_flag_and_sticker_has_its_picture()
    {
        var flags = Data.mainScriptable.countries.Select(country => $"CountryFlags/{country.CODE}");
        var stickers = Data.batsData.bats.SelectMany(bat => bat.stickers).Select(sticker => sticker.texture);
        Assert.All(
            flags.Concat(stickers),
            picture => Assert.True(File.Exists(Content.PathOf($"art/{picture}.svg")), picture)
        );
    }

    [Fact]
    public void Five_units_are_moved_along_the_worlds_x_axis_whatever_the_objects_parent()
    {
        // The parent is turned by 90 degrees, so a step along the child's local x axis would go
        // along the world's z axis and miss the expected point.
        var turned = new SceneObject { LocalEuler = new Vector3(0, 90, 0), LocalPosition = new Vector3(1, 2, 3) };
        var moved = turned.AddChild(new SceneObject { LocalPosition = new Vector3(4, 0, 0) });
        var start = moved.Position;

        moved.MoveFiveUnitsLeft();

        Assert.True(Vector3.Distance(start + new Vector3(5, 0, 0), moved.Position) < 1e-4f);
    }

    /// <summary>
    /// Each row gives the table to damage, the pattern and its replacement, and the entry that the
    /// error must name. A dot stops at the end of a line, so ".*Mumbai.*" empties whole lines.
    /// Moving the four players 700 to 703 from country 44 to 43 leaves Samoa without any.
    /// </summary>
    [Theory]
    [InlineData("world.json", "\"ID\": 70[0-3], \"COUNTRY_ID\": 44.*", "\"ID\": 0 },", "Country_PlayerNames[699]")]
    [InlineData("world.json", "(\"ID\": 70[0-3], \"COUNTRY_ID\":) 44", "$1 43", "Country_PlayerNames of Samoa")]
    [InlineData("world.json", "\"ID\": 704", "\"ID\": 703", "Country_PlayerNames ID: 703")]
    [InlineData("world.json", ".*Mumbai.*", "", "Country_Clubs of India")]
    [InlineData("rackets.json", "\"value\": 26", "\"value\": 260", "bats[0].spin")]
    [InlineData("career-opponents.json", ".*\"GameSpeed\": 1.6, \"MinMovementSpeed\": 8,.*", "", "CONTINENTAL[4]")]
    [InlineData("achievements.json", "7, 15, 30", "7, 15", "RALLY")]
    public void A_bad_table_stops_start_up_and_names_file_and_entry(
        string file,
        string pattern,
        string replacement,
        string entry
    )
    {
        var shipped = Content.PathOf("");
        Quit();
        using var content = new ScratchFolder();
        foreach (var table in Directory.GetFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            // The relative path keeps the folder layout, so the game finds the copies where it
            // expects the tables.
            var copy = content[Path.GetRelativePath(shipped, table)];
            var text = File.ReadAllText(table);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllText(copy, Path.GetFileName(table) == file ? Regex.Replace(text, pattern, replacement) : text);
        }
        // The pictures are the shipped ones: only a table is damaged.
        Directory.CreateSymbolicLink(content["art"], Path.Combine(shipped, "art"));

        var error = Assert.Throws<ContentException>(() => Start(content.Root));

        Assert.Contains($"{file}: {entry}", error.Message);
    }
}
