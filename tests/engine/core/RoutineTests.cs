/*
 * Checks how long routines and clips run, counted in frames, and what stops them. Every test gets
 * a fresh world with one spawned host that owns the routines. StartRoutine runs up to the first
 * yield at once, and each Step then resumes the waiting routines, so tick counts are one higher
 * than the frames lived through. Clips follow either scaled or real time.
 */
using Velotta.Engine;
using Velotta.Engine.Animation;
using Routine = System.Collections.Generic.IEnumerator<Velotta.Engine.Wait>;

namespace Velotta.Tests.Engine;

public sealed class RoutineTests : WorldTest
{
    private readonly Probe host = new();

    public RoutineTests() => Spawn(host);

    [Theory]
    [InlineData("frame", 0, 1)]
    [InlineData("frames", 0, 3)]
    [InlineData("until", 0, 7)]
    [InlineData("fixed", 1, 2)]
    [InlineData("fixed", 0, null)]
    [InlineData("end", 0, 1)]
    [InlineData("real", 0, 30)]
    [InlineData("scaled", 2, 15)]
    [InlineData("scaled", 0, null)]
    [InlineData("progress", 1, 30)]
    public void AWaitEndsInItsFrame(string kind, float timeScale, int? expectedFrame)
    {
        // At 60 frames a second this is 29.7 frames, so the wait ends in frame 30, or in frame 15
        // at double speed. Staying off a whole frame keeps rounding from deciding the result.
        const float Length = 0.495f;
        long? endedIn = null;
        Time.Scale = timeScale;
        var wait = kind switch
        {
            "frame" => Wait.Frame,
            "frames" => Wait.Frames(3),
            "until" => Wait.Until(() => Time.Frame >= 7),
            "fixed" => Wait.FixedStep,
            "end" => Wait.EndOfFrame,
            "real" => Wait.RealSeconds(Length),
            "scaled" => Wait.Seconds(Length),
            _ => Wait.Over(Length, _ => { }),
        };
        // A wait that does not end within the 100 frames leaves null. At scale 0 this holds for
        // scaled seconds and fixed steps, while frame counts, conditions and real seconds go on.
        host.After(wait, () => endedIn = Time.Frame);
        Step(100);

        Assert.Equal(expectedFrame, endedIn);
    }

    [Theory]
    [InlineData(0.25f, 0.25f, 5)]
    [InlineData(1f / 3, 1f / 3, 5)]
    [InlineData(2, 1f / 3, 5)]
    [InlineData(0.05f, 0.05f, 2)]
    public void ALongFrameKeepsTimedWorkOnTimeButThePhysicsCatchUpOnATenthOfASecond(
        float frame,
        float passed,
        int fixedSteps
    )
    {
        double before = Time.Now;
        World.Step(frame);
        Assert.Equal(passed, Time.Now - before, 1e-5);
        // Time passes in full up to a third of a second, but physics gets at most 0.1 seconds, or
        // five steps. A frame of 0.25 seconds thus runs 5 steps instead of 12, and one of 0.05
        // runs 2.
        Assert.Equal(fixedSteps, host.CountOf("fixed"));
    }

    [Fact]
    public void RoutinesStopByHandleByNameAllAtOnceAndWithTheirObject()
    {
        int[] ticks = new int[6];
        var first = host.StartRoutine(Count(0));
        host.StartRoutine(Count(1), "named");
        host.StartRoutine(Count(2));
        first.Stop();
        Step();
        host.StopRoutine("named");
        Step();
        host.Hide();
        host.StartRoutine(Count(3));
        host.Show();
        Step();
        host.StartRoutine(Count(4));
        host.StartRoutine(Count(5), "other");
        Step();
        host.StopAllRoutines();
        Step();

        // Counter 0 keeps its tick from the start, 1 gains one frame and 2 gains two before Hide
        // ends it for good. Counter 3 was started while hidden and does not run at all. Counters 4
        // and 5 get the start and one frame.
        Assert.Equal([1, 2, 3, 0, 2, 2], ticks);

        Routine Count(int index)
        {
            for (; ; )
            {
                ticks[index]++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void AFailingRoutineEndsAloneAndIsReported()
    {
        int ticks = 0;
        host.StartRoutine(FailInTheNextFrame());
        host.StartRoutine(Tick());
        Step(3);

        // The healthy routine ticks once at its start and once in each of three frames, and the
        // host's update is not disturbed either.
        Assert.Equal((1, 4, 3), (Faults.Count, ticks, host.CountOf("update")));
        Faults.Clear();

        Routine Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Theory]
    [InlineData(2, false, 15)]
    [InlineData(-0.5f, false, 60)]
    [InlineData(1, true, null)]
    public void AClipEndsAfterItsLengthOverItsSpeed(float speed, bool loops, int? endFrame)
    {
        long? endedIn = null;
        var clip = new Clip("Spin", 0.5f, _ => { }) { Loops = loops, Ended = () => endedIn = Time.Frame };
        host.Owner.Add(new ClipPlayer(clip)).Play("Spin", speed);
        Step(100);

        // Half a second at speed 2 takes 15 frames, and at -0.5 it takes 60, since the sign sets
        // just the direction. A loop does not call Ended.
        Assert.Equal(endFrame, endedIn);
    }

    [Theory]
    [InlineData(false, 1.25f, 1)]
    [InlineData(false, -0.5f, 0)]
    [InlineData(true, 1.25f, 0.25f)]
    [InlineData(true, -0.25f, 0.75f)]
    public void SamplingAClipPosesItWithoutPlaying(bool loops, float progress, float pose)
    {
        float posed = -1;
        var clip = new Clip("Spin", 0.5f, at => posed = at) { Loops = loops };
        clip.Sample(progress);

        // Without looping, progress is held between 0 and 1. With looping it wraps round, so 1.25
        // becomes 0.25 and -0.25 becomes 0.75.
        Assert.Equal((pose, false), (posed, clip.IsPlaying));
    }

    [Fact]
    public void AClipEndsExactlyOnItsPoseInEitherDirectionAlsoWhilePaused()
    {
        (float pose, int endings) = (-1, 0);
        var clip = new Clip("Slide", 0.25f, progress => pose = progress)
        {
            TimeBase = TimeBase.Real,
            Ended = () => endings++,
        };
        var player = host.Owner.Add(new ClipPlayer(clip));
        // Scaled time stands still from here, so the clip can advance by real time alone.
        Time.Scale = 0;

        player.Play("Slide");
        Step(30);
        // The clip needs 15 of the 30 frames. The pose must be exactly 1 despite frame rounding,
        // and the spare frames show that Ended is not called again.
        Assert.Equal((1f, 1, false), (pose, endings, player.IsPlaying));

        player.PlayBackwards("Slide");
        Step(30);
        Assert.Equal((0f, 2), (pose, endings));
    }

    private static Routine FailInTheNextFrame()
    {
        // Yielding first moves the fault out of StartRoutine and into a frame.
        yield return Wait.Frame;
        throw new InvalidOperationException("A routine's fault.");
    }
}
