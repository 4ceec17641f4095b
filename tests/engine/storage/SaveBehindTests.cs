using Velotta.Engine.Storage;

namespace Velotta.Tests.Engine;

/// <summary>Saves handed to a worker, which here runs only when a test says so.</summary>
public sealed class SaveBehindTests : IDisposable
{
    private const string Password = "correct horse";
    private const string Career = "career";

    private readonly ScratchFolder scratch = new();
    private readonly List<string> warnings = [];
    private readonly Queue<Action> worker = new();
    private readonly DataFolder folder;
    private readonly SaveStore saves;

    public SaveBehindTests()
    {
        folder = new DataFolder(scratch["data"]);
        saves = Open();
        saves.Write(Career, Password, new Mark { Value = 1 });
    }

    public void Dispose()
    {
        folder.Dispose();
        scratch.Dispose();
    }

    /// <summary>
    /// Steps: "b N" saves N behind and then changes the record in memory, "f N" saves N, "behind" and "group" open a
    /// scope and "end" closes the last, "run" lets the worker run, "quit" ends the run.
    /// </summary>
    [Theory]
    [InlineData("b 2, run", 2)]
    [InlineData("b 2, f 3, run", 3)] // the older copy never overtakes a later save
    [InlineData("b 2, run, f 3", 3)]
    [InlineData("b 2, b 3, run", 3)]
    [InlineData("group, b 2, end", 2)] // a group lands it with its own saves
    [InlineData("group, b 2, run, f 4, end, run", 4)]
    [InlineData("b 2, quit, run", 2)] // the end of a run does not wait for the worker
    [InlineData("b 2, quit, b 3, run", 2)]
    [InlineData("behind, f 2, run, end", 1)] // nothing lands before the scope closes
    [InlineData("behind, f 2, run, end, run", 2)]
    [InlineData("behind, group, f 2, end, run, end", 1)]
    [InlineData("behind, group, f 2, end, end, run", 2)]
    [InlineData("behind, f 2, quit", 2)]
    public void A_save_behind_lands_the_record_as_it_was_and_never_after_a_later_save(string steps, int stored)
    {
        var groups = new Stack<IDisposable>();
        foreach (var step in steps.Split(", "))
        {
            var (verb, number) = (step.Split(' ')[0], step.Split(' ').Skip(1).Select(int.Parse).FirstOrDefault());
            var record = new Mark { Value = number };
            switch (verb)
            {
                case "b":
                    using (saves.Behind())
                        saves.Write(Career, Password, record);
                    record.Value = 99;
                    break;
                case "f":
                    Assert.True(saves.Write(Career, Password, record));
                    break;
                case "group":
                    groups.Push(saves.Together());
                    break;
                case "behind":
                    groups.Push(saves.Behind());
                    break;
                case "end":
                    groups.Pop().Dispose();
                    break;
                case "run":
                    RunWorker();
                    break;
                case "quit":
                    saves.SaveUnsaved();
                    break;
            }
        }

        Assert.Equal(stored, StoredIn(Open()));
        Assert.Empty(Directory.GetFiles(folder.Root, "*" + AtomicFile.TemporarySuffix));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("before the worker ran", 1)]
    [InlineData("while the worker wrote the new copy", 1)]
    [InlineData("after the worker was done", 2)]
    public void A_kill_leaves_the_record_from_before_or_after_the_save_behind_whole(string when, int stored)
    {
        using (saves.Behind())
            saves.Write(Career, Password, new Mark { Value = 2 });
        if (when.StartsWith("while"))
            File.WriteAllBytes(folder.PathOf(Career + AtomicFile.TemporarySuffix), [1, 2, 3]);
        if (when.StartsWith("after"))
            RunWorker();

        // The store is dropped as a kill drops it, without the end of its run.
        var restarted = Open();
        Assert.Equal(stored, StoredIn(restarted));
        Assert.False(File.Exists(folder.PathOf(Career + AtomicFile.TemporarySuffix)));
    }

    [Fact]
    public void A_save_behind_that_fails_is_told_once_and_goes_out_with_the_next_save()
    {
        var told = new List<string>();
        saves.Failed += told.Add;
        var obstacle = Directory.CreateDirectory(folder.PathOf(Career + AtomicFile.TemporarySuffix));

        using (saves.Behind())
            saves.Write(Career, Password, new Mark { Value = 2 });
        RunWorker();
        Assert.Single(told);
        Assert.NotNull(saves.Failure);
        Assert.StartsWith($"Could not save {Career}", Assert.Single(warnings));
        Assert.Equal(1, StoredIn(saves));

        obstacle.Delete();
        Assert.True(saves.WriteText("other", Password, "x"));
        Assert.Equal(2, StoredIn(saves));
        Assert.Null(saves.Failure);
    }

    private SaveStore Open() => new(folder, warnings.Add, worker.Enqueue);

    private void RunWorker()
    {
        while (worker.TryDequeue(out var work))
            work();
    }

    private static int? StoredIn(SaveStore store) =>
        store.TryRead<Mark>(Career, Password, out var mark) ? mark.Value : null;

    private sealed class Mark
    {
        public int Value { get; set; }
    }
}
