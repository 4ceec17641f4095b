/*
 * Checks when the hooks of components run as objects are shown, hidden, destroyed or replaced by
 * another scene, and how frames treat posted actions, exceptions and the time scale. Probes write
 * each hook they receive to a journal, and a test can attach an action to a hook to interfere from
 * within. Step advances the world by frames of a sixtieth of a second, while fixed steps last 0.02
 * seconds, so the first frame contains no fixed step at normal speed.
 */
using Velotta.Engine;

namespace Velotta.Tests.Engine;

public sealed class LifeCycleTests : WorldTest
{
    [Fact]
    public void HooksRunDownTheTreeAndOnlyWhileLive()
    {
        List<string> journal = [];
        var child = new SceneObject { Components = { new Probe("b.", journal) } };
        var parent = new SceneObject
        {
            Active = false,
            Components = { new Probe("a.", journal) },
            Children = { child },
        };
        // An object added while inactive does not even get its create hook, and neither does its
        // child.
        World.Root.AddChild(parent);
        Step();
        Assert.Empty(journal);

        parent.Show();
        // Show runs these hooks at once, without a frame. Each object is created and enabled
        // before its children are.
        Assert.Equal("a.create a.enable b.create b.enable", Drain(journal));
        Step();
        // Here the order is by phase: every hook kind goes through the whole tree before the next
        // kind starts.
        Assert.Equal("a.first b.first a.fixed b.fixed a.update b.update a.late b.late", Drain(journal));

        parent.Hide();
        Step();
        parent.Show();
        // Hiding and showing again repeats neither create nor first, and the frame in between adds
        // no entries.
        Assert.Equal("a.disable b.disable a.enable b.enable", Drain(journal));

        child.Destroy();
        World.Dispose();
        // The child has gone before the world is disposed, so pause and quit reach the parent
        // alone.
        Assert.Equal("b.disable b.destroy a.pause a.quit a.disable a.destroy", Drain(journal));
    }

    [Fact]
    public void AnObjectMayHideItselfWhileBeingEnabled()
    {
        var (shy, below) = (new Probe(), new Probe());
        // Hiding from within enable must stop the walk down the tree: the component below is not
        // even created.
        shy.On["enable"] = shy.Hide;
        World.Root.AddChild(
            new SceneObject { Components = { shy }, Children = { new SceneObject { Components = { below } } } }
        );
        Step();

        Assert.Equal(["create", "enable", "disable"], shy.Journal);
        Assert.Empty(below.Journal);
    }

    [Fact]
    public void ADestroyedObjectHearsNothingMoreInTheSameFrame()
    {
        var (destroyer, victim) = (new Probe(), new Probe());
        Spawn(destroyer);
        var doomed = Spawn(victim);
        int routineTicks = 0;
        victim.StartRoutine(Tick());
        // The destroyer was spawned first, so its update comes before the victim's in the same
        // frame. The victim has had first by then but must get neither update nor late.
        destroyer.On["update"] = doomed.Destroy;
        Step(3);

        Assert.Equal(["create", "enable", "first", "disable", "destroy"], victim.Journal);
        // The one tick comes from StartRoutine, which runs a routine up to its first yield. The
        // object is gone before the routine could resume.
        Assert.Equal((1, 3), (routineTicks, destroyer.CountOf("late")));

        IEnumerator<Wait> Tick()
        {
            for (; ; )
            {
                routineTicks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void PostedActionsRunOnTheMainThreadAndOneThatPostsAnotherLetsTheFrameEnd()
    {
        List<string> ran = [];
        void Note(string what) => ran.Add($"{what} in frame {Time.Frame} on {Environment.CurrentManagedThreadId}");
        var worker = new Thread(() =>
            World.Post(() =>
            {
                Note("first");
                World.Post(() => Note("second"));
            })
        );
        worker.Start();
        // Joining ensures that the action is posted before the first frame, which makes the
        // expected frame numbers certain.
        worker.Join();
        Step(3);

        int main = Environment.CurrentManagedThreadId;
        // An action posted by a running action waits for the next frame. If it ran in the same
        // one, an action that keeps posting itself would hold the frame open forever.
        Assert.Equal([$"first in frame 1 on {main}", $"second in frame 2 on {main}"], ran);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsCallback()
    {
        var (broken, sound) = (
            new Probe { On = { ["update"] = () => throw new InvalidOperationException() } },
            new Probe()
        );
        Spawn(broken, sound);
        Step(2);

        // The update throws in both frames and is reported twice, yet its own component still gets
        // late and its neighbour still gets update.
        Assert.Equal((2, 2, 2), (Faults.Count, sound.CountOf("update"), broken.CountOf("late")));
        Faults.Clear();
    }

    [Fact]
    public void LoadingASceneKeepsOnlyWhatWasToldToStay()
    {
        var (keeper, passer) = (new Probe(), new Probe());
        keeper.On["create"] = () => keeper.Owner.KeepAcrossScenes();
        World.Scenes.Register(
            0,
            () =>
                new()
                {
                    Children =
                    {
                        new SceneObject { Components = { keeper } },
                        new SceneObject { Components = { passer } },
                    },
                }
        );
        World.Scenes.Register(1, () => new());
        World.Scenes.Register(2, () => new());
        World.Scenes.Start(0);

        // Both loads are requested before a frame runs, and the active scene changes in the next
        // one. The later request wins, but the overtaken one must also report that it is done, or
        // whoever waits for it would hang.
        var (overtaken, load) = (Scenes.LoadInBackground(1), Scenes.LoadInBackground(2));
        Assert.Equal(0, Scenes.ActiveIndex);
        Step();

        Assert.True(overtaken.IsDone && load.IsDone && keeper.IsRunning);
        // One enable shows that the keeper was carried over without being switched off and on
        // again.
        Assert.Equal((2, 1, 1), (Scenes.ActiveIndex, passer.CountOf("destroy"), keeper.CountOf("enable")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 25)]
    [InlineData(1.5f, 150)]
    public void TheTimeScaleChangesHowManyStepsRun(float scale, int steps)
    {
        var probe = new Probe { On = { ["fixed"] = () => Assert.Equal(0.02f, Time.Delta) } };
        Spawn(probe);
        Time.Scale = scale;
        Step(120);

        // 120 frames make two seconds. At a scale of 0.25 that is half a second of game time, or
        // 25 steps of 0.02; the step length itself does not change.
        Assert.Equal(steps, probe.CountOf("fixed"));
    }

    [Fact]
    public void PosesAreLeftHandedAndReadBackWithinOneTurn()
    {
        var parent = new SceneObject
        {
            LocalPosition = new(1, 2, 3),
            LocalEuler = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = parent.AddChild(new SceneObject { LocalPosition = Vector3.UnitZ });
        // A quarter turn about Y takes the child's local Z to the parent's X, and the scale
        // doubles it: (1, 2, 3) + (2, 0, 0).
        Assert.True(Vector3.Distance(new(3, 2, 3), child.Position) < 1e-5f);

        child.LookAt(child.Position + new Vector3(0, 1, 1));
        // Positive X turns the view down, so looking up by 45 degrees reads back as 315 rather
        // than -45.
        Assert.Equal(315, child.Euler.X, 0.01);
        child.Position = Vector3.Zero;
        Assert.True(child.Position.Length() < 1e-5f);
    }

    /// <summary>
    /// Emptying the journal lets each assertion see just the hooks since the one before.
    /// </summary>
    private static string Drain(List<string> journal)
    {
        string entries = string.Join(' ', journal);
        journal.Clear();
        return entries;
    }
}
