/*
 * Checks that stored data outlives damage, full disks and restarts, and that a refusal is put in
 * words. xUnit builds the class anew for each test case, so the constructor gives each one its own
 * data folder and a SaveStore over it. Tests then plant files, directories or links by hand and
 * look at the files, the thrown exception or the shared warnings list. A restart is played by
 * building a second store over the same open folder.
 */
using System.Security.Cryptography;
using System.Text;
using Velotta.Engine.Storage;

namespace Velotta.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private const string Password = "correct horse";
    private const string Journal = "saves.journal";

    private readonly ScratchFolder scratch = new();
    private readonly List<string> warnings = [];
    private readonly DataFolder folder;
    private readonly SaveStore saves;

    public StorageTests()
    {
        folder = new DataFolder(scratch["data"]);
        saves = new SaveStore(folder, warnings.Add);
    }

    /// <summary>
    /// The data folder is released before the tree around it is deleted, because it holds a claim
    /// on its directory until it is disposed.
    /// </summary>
    public void Dispose()
    {
        folder.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void A_folder_serves_one_copy_at_a_time()
    {
        var refusal = Assert.Throws<DataFolderException>(() => new DataFolder(folder.Root));
        Assert.Contains("Another running copy", refusal.Message);

        // The class's own Dispose disposes this folder a second time, which DataFolder has to
        // bear.
        folder.Dispose();
        new DataFolder(folder.Root).Dispose();
    }

    [Fact]
    public void An_unwritable_folder_is_named_in_the_refusal()
    {
        File.WriteAllText(scratch["file"], "");
        var refusal = Assert.Throws<DataFolderException>(() => new DataFolder(scratch["file/data"]));
        Assert.StartsWith($"Cannot write to the data folder {scratch["file/data"]}", refusal.Message);
    }

    /// <summary>
    /// The root ends in "data", so "../data-other/file" resolves to a path that begins with the
    /// same text as the root. A bare prefix comparison without a separator would let it through.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("../data-other/file")]
    [InlineData("/outside")]
    public void A_name_cannot_lead_out_of_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => folder.PathOf(name));

    [Fact]
    public void A_change_to_any_byte_or_to_the_password_is_noticed()
    {
        var sealedText = TextCipher.Encrypt("golden ✓", Password);
        Assert.Equal("golden ✓", TextCipher.Decrypt(sealedText, Password));
        Assert.DoesNotContain("golden", Encoding.Latin1.GetString(sealedText));
        Assert.ThrowsAny<CryptographicException>(() => TextCipher.Decrypt(sealedText, "another"));

        // Flips the lowest bit of one byte at a time, then cuts the text to each shorter length
        // from 0 up, so that neither a changed position nor a missing tail can go unnoticed.
        for (var index = 0; index < sealedText.Length; index++)
        {
            var changed = sealedText.ToArray();
            changed[index] ^= 1;
            Assert.ThrowsAny<CryptographicException>(() => TextCipher.Decrypt(changed, Password));
            Assert.ThrowsAny<CryptographicException>(() => TextCipher.Decrypt(sealedText.AsSpan(0, index), Password));
        }
    }

    [Fact]
    public void Damaged_files_are_all_kept_and_never_displace_the_good_copy()
    {
        var path = folder.PathOf("sub/save");
        saves.WriteText("sub/save", Password, "good");
        // Writing "lost" moves "good" to the previous copy, and the junk then destroys the current
        // one, so the read has to fall back. The second round shows that the fallback is still
        // "good": the first junk was set aside instead of becoming the previous copy.
        foreach (var junk in new[] { "junk 1", "junk 2" })
        {
            saves.WriteText("sub/save", Password, "lost");
            File.WriteAllText(path, junk);
            Assert.Equal("good", saves.ReadText("sub/save", Password));
        }

        Assert.Equal("junk 1", File.ReadAllText(path + ".damaged"));
        Assert.Equal("junk 2", File.ReadAllText(path + ".damaged2"));
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_whole()
    {
        saves.WriteText("save", Password, "old");
        Directory.CreateDirectory(folder.PathOf("save.new"));

        Assert.False(saves.WriteText("save", Password, "new"));
        Assert.Equal("old", saves.ReadText("save", Password));
        Assert.StartsWith("Could not save save:", Assert.Single(warnings));
    }

    /// <summary>The system's full device stands in for a full disk: every write to it fails as a full disk does.</summary>
    [Fact]
    public void A_full_disk_is_told_once_in_words_leaves_no_temporary_file_and_the_next_save_retries()
    {
        // The link sits where the store writes its temporary copy. It has to be made again for
        // each round, because the store removes it after the failure.
        void FillDisk() => File.CreateSymbolicLink(folder.PathOf("save.new"), "/dev/full");
        var told = new List<string>();
        saves.Failed += told.Add;
        saves.WriteText("save", Password, "one");

        foreach (var text in new[] { "two", "three" })
        {
            FillDisk();
            Assert.False(saves.WriteText("save", Password, text));
            Assert.False(Path.Exists(folder.PathOf("save.new")));
        }
        Assert.Equal(["the disk is full"], told);
        Assert.Equal("the disk is full", saves.Failure);
        Assert.Equal("one", saves.ReadText("save", Password));

        // A successful save of another name carries the waiting one along. The text that lands is
        // "three", the last one refused, not "two".
        Assert.True(saves.WriteText("other", Password, "x"));
        Assert.Equal("three", saves.ReadText("save", Password));
        Assert.Null(saves.Failure);
        Assert.Empty(Directory.GetFiles(folder.Root, "*.new"));
    }

    [Fact]
    public void A_data_folder_that_has_gone_is_named_as_the_reason_and_not_made_again()
    {
        saves.WriteText("save", Password, "one");
        Directory.Move(folder.Root, folder.Root + "-moved");

        Assert.False(saves.WriteText("save", Password, "two"));
        Assert.Equal("the data folder is gone", saves.Failure);
        Assert.False(Directory.Exists(folder.Root));
    }

    /// <summary>
    /// The journal lists one name per line. "save" has a well-sealed new copy waiting and would be
    /// replaced if the journal were followed, so finding "old" shows that one bad name voids the
    /// whole list, not just its own line.
    /// </summary>
    [Fact]
    public void A_journal_that_names_a_file_outside_the_folder_is_set_aside_and_changes_nothing()
    {
        saves.WriteText("save", Password, "old");
        File.WriteAllBytes(folder.PathOf("save.new"), TextCipher.Encrypt("new", Password));
        File.WriteAllText(scratch["outside"], "mine");
        File.WriteAllText(scratch["outside.new"], "theirs");
        File.WriteAllText(folder.PathOf(Journal), "save\n../outside");

        var restarted = new SaveStore(folder, warnings.Add);

        Assert.Equal("mine", File.ReadAllText(scratch["outside"]));
        Assert.True(File.Exists(scratch["outside.new"]));
        Assert.Equal("old", restarted.ReadText("save", Password));
        Assert.False(File.Exists(folder.PathOf(Journal)));
        Assert.True(File.Exists(folder.PathOf(Journal + AtomicFile.DamagedSuffix)));
    }

    [Fact]
    public void Sweeping_half_written_files_never_follows_a_link_out_of_the_folder()
    {
        Directory.CreateDirectory(scratch["elsewhere"]);
        File.WriteAllText(scratch["elsewhere/draft.new"], "the player's");
        // The link leads to a real directory outside, whose draft.new matches the suffix that the
        // sweep removes. The save.new in the folder itself shows that the sweep did run.
        Directory.CreateSymbolicLink(folder.PathOf("linked"), scratch["elsewhere"]);
        File.WriteAllText(folder.PathOf("save.new"), "half");

        _ = new SaveStore(folder, warnings.Add);

        Assert.True(File.Exists(scratch["elsewhere/draft.new"]));
        Assert.False(File.Exists(folder.PathOf("save.new")));
    }

    // A directory in a copy's place cannot be read even by root, who may read any file.
    [Theory]
    [InlineData("save", "save")]
    [InlineData("save.previous", null)]
    public void A_copy_that_cannot_be_read_is_left_as_it_is_and_nothing_more_is_written(
        string unreadable,
        string? newest
    )
    {
        saves.WriteText("save", Password, "one");
        saves.WriteText("save", Password, "two");
        File.Delete(folder.PathOf(unreadable));
        Directory.CreateDirectory(folder.PathOf(unreadable));
        // With the current copy gone, the unreadable previous one is the last trace of the save,
        // and it must not be taken for "no save yet".
        if (newest is null)
            File.Delete(folder.PathOf("save"));
        var before = Directory.GetFileSystemEntries(folder.Root).Order().ToArray();

        // In the first case a readable previous copy exists, yet the store refuses instead of
        // quietly returning "one".
        var refusal = Assert.Throws<DataFolderException>(() => saves.ReadText("save", Password));
        Assert.StartsWith($"Cannot read {folder.PathOf(unreadable)}: ", refusal.Message);
        Assert.True(saves.Exists("save"));
        Assert.False(saves.WriteText("save", Password, "three"));
        // After the refusal even another file, such as the preferences, must not be written; the
        // listing below would show it as a new entry.
        new PrefStore(folder, saves, warnings.Add).SetInt("sound", 0);

        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Root).Order().ToArray());
        Assert.Empty(warnings);
    }

    [Fact]
    public void Unreadable_preferences_and_settings_stop_the_game_in_words()
    {
        Directory.CreateDirectory(folder.PathOf(PrefStore.FileName));
        Directory.CreateDirectory(folder.PathOf(ConfigStore.FileName));

        Assert.Throws<DataFolderException>(() => new PrefStore(folder, saves, warnings.Add));
        var settings = Assert.Throws<ContentException>(() => new ConfigStore(new ContentStore(scratch.Root), folder));
        Assert.StartsWith($"{folder.PathOf(ConfigStore.FileName)}: cannot be read: ", settings.Message);
    }

    /// <summary>
    /// "[1, " is sealed properly and so passes decryption; the break shows up in parsing alone.
    /// TryRead must then reach for the previous copy, [1, 2].
    /// </summary>
    [Fact]
    public void A_copy_that_decrypts_but_does_not_parse_counts_as_damaged()
    {
        saves.Write("save", Password, new[] { 1, 2 });
        saves.WriteText("save", Password, "[1, ");
        Assert.True(saves.TryRead<int[]>("save", Password, out var numbers));
        Assert.Equal([1, 2], numbers);
    }

    /// <summary>
    /// Two writes are needed for a previous copy to exist. If Delete left it behind, the next read
    /// could take it as the rescue for a missing file.
    /// </summary>
    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_previous_copy()
    {
        saves.WriteText("save", Password, "one");
        saves.WriteText("save", Password, "two");
        saves.Delete("save");
        Assert.Null(saves.ReadText("save", Password));
    }

    [Fact]
    public void Stored_settings_survive_a_restart_and_a_key_holds_one_value()
    {
        var prefs = new PrefStore(folder, saves, warnings.Add);
        prefs.SetInt("count", 3);
        prefs.SetFloat("trail", 0.15f);
        // "when" goes from integer to string, so the integer must be gone and GetInt gives its
        // fallback of -1. The text looks like a timestamp, which a JSON reader that converts dates
        // could return altered.
        prefs.SetInt("when", 1);
        prefs.SetString("when", "2026-01-02T03:04:05.000Z");
        prefs.SetInt("gone", 1);
        prefs.Delete("gone");

        prefs = new PrefStore(folder, saves, warnings.Add);
        Assert.Equal(3, prefs.GetInt("count"));
        Assert.Equal(0.15f, prefs.GetFloat("trail"));
        Assert.Equal("2026-01-02T03:04:05.000Z", prefs.GetString("when"));
        Assert.Equal(-1, prefs.GetInt("when", -1));
        Assert.False(prefs.HasKey("gone"));
    }

    [Fact]
    public void Reading_a_stored_setting_allocates_nothing()
    {
        var prefs = new PrefStore(folder, saves, warnings.Add);
        prefs.SetInt("count", 3);
        void ReadAll() =>
            _ = (prefs.GetInt("count"), prefs.GetFloat("none"), prefs.GetString("none"), prefs.HasKey("none"));
        // The first call pays for compilation, so the measured one shows the cost of the lookups
        // alone, for present and missing keys alike.
        ReadAll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        ReadAll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Json_writes_fields_first_replaces_lists_and_ignores_type_names()
    {
        // The field is declared after Marks yet comes out first. Reading [1] over the default [7]
        // must not give [7, 1], and "$type" must not choose the type that is built.
        Assert.Equal("""{"speed":1.5,"Marks":[7]}""", Json.Write(new Row { speed = 1.5f }));
        Assert.Equal([1], Json.Read<Row>("""{"$type":"System.IO.FileInfo","Marks":[1]}""").Marks);
        Assert.All(["", "null", "[]", "{} {}"], text => Assert.False(Json.TryRead<Row>(text, out _)));
    }

    [Theory]
    [InlineData(null, "cannot be read")]
    [InlineData("""[{}, {"speed": "fast"}]""", "[1].speed")]
    [InlineData("""[{"sped": 1}]""", "[0].sped")]
    [InlineData("[{}]", "rows: needs 2 entries, has 1")]
    public void A_bad_table_is_reported_by_file_and_entry(string? text, string expected)
    {
        if (text is not null)
            File.WriteAllText(scratch["rows.json"], text);
        // The check passed to Load runs on rows that parsed, so "[{}]" gets through parsing and
        // fails on its count of 1 against 2. The other cases fail before that.
        var error = Assert.Throws<ContentException>(() =>
            new ContentStore(scratch.Root).Load<Row[]>("rows.json", (rows, check) => check.Count(rows, 2, "rows"))
        );
        Assert.Contains("rows.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void The_players_settings_override_the_shipped_ones_and_errors_quote_no_value()
    {
        ConfigStore Load(string own)
        {
            File.WriteAllText(folder.PathOf(ConfigStore.FileName), own);
            return new ConfigStore(new ContentStore(scratch.Root), folder);
        }

        File.WriteAllText(scratch[ConfigStore.FileName], """{"key": "secret", "tools": false, "port": 80}""");
        var config = Load("""{"tools": true}""");
        Assert.Equal(("secret", true, 80), (config.GetString("key"), config.GetBool("tools"), config.GetInt("port")));

        // A wrong type, broken syntax and a root that is no object are three ways for an error to
        // repeat what it read.
        Action[] mistakes =
        [
            () => config.GetInt("key"),
            () => Load("""{"key": "secret" x}"""),
            () => Load("\"secret\""),
        ];
        Assert.All(
            mistakes,
            mistake => Assert.DoesNotContain("secret", Assert.Throws<ContentException>(mistake).Message)
        );
    }

    private sealed class Row
    {
        public List<int> Marks { get; set; } = [7];

        public float speed;
    }
}
