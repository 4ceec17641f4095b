/*
 * Checks the sound that the mixer produces by playing shipped items through an AudioRig and
 * measuring the samples it returns. Samples of the channels are interleaved, so offsets into a
 * buffer count every channel. Each test has its own rig, whose output carries on from one Listen
 * to the next, so the order of Play, Stop and Listen decides what is measured.
 */
using Velotta.Engine.Audio;
using static Velotta.Tests.Engine.AudioRig;

namespace Velotta.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly AudioRig rig = new();

    private AudioSystem Audio => rig.Audio;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryShippedItemIsHeardAndCanBeStopped()
    {
        rig.Listen(0);
        foreach (string name in Audio.Items.Keys)
        {
            Audio.Play(name);
            Assert.True(Peak(rig.Listen(0.5)) > 0.02f, $"{name} is not heard");
            Audio.Stop(name);
            // This stretch is thrown away to let the stopped item die down; the next 0.05 seconds
            // must then be exactly silent.
            rig.Listen(0.75);
            Assert.True(Peak(rig.Listen(0.05)) == 0f, $"{name} goes on");
        }
        Assert.Empty(rig.Warnings);
    }

    [Fact]
    public void CategoryVolumeScalesItsOwnItemsFromTheirFirstSample()
    {
        rig.Listen(0);
        float PeakAt(float volume)
        {
            Audio.SetCategoryVolume(AudioCategory.Sound, volume);
            Audio.Play("PopIn");
            return Peak(rig.Listen(1));
        }

        // The loud run comes first, and the peak includes the first sample. A volume that slid
        // from its old value to the new one would therefore raise the later, quieter peaks.
        Assert.Equal(PeakAt(1f) / 2, PeakAt(0.5f), precision: 4);
        Assert.Equal(0f, PeakAt(0f));
        Audio.Play("MusicMenu");
        Assert.True(Peak(rig.Listen(1)) > 0.02f);
    }

    [Fact]
    public void CopiesBeyondAnItemsLimitReplaceTheOldest()
    {
        rig.Listen(0);
        float[] TailOf(int copies)
        {
            for (int i = 0; i < copies; i++)
                Audio.Play("BizzareBellDing");
            // The first tenth of a second is cut off, so the moment at which copies replace each
            // other does not count.
            return rig.Listen(2)[SamplesIn(0.1)..];
        }

        int limit = Audio.Items["BizzareBellDing"].MaxInstances;
        // Copies started together add up sample by sample, so the peak grows with their number.
        // Two requests beyond the limit must leave it at limit times one copy.
        Assert.Equal(limit * Peak(TailOf(1)), Peak(TailOf(limit + 2)), precision: 4);
    }

    [Fact]
    public void EverythingAtOnceDoesNotClip()
    {
        rig.Listen(0);
        foreach (string name in Audio.Items.Keys.Concat(Audio.Items.Keys))
            Audio.Play(name);

        // The lower bound proves that the mix is still loud, so staying below full scale is not
        // won by turning everything down.
        Assert.InRange(Peak(rig.Listen(1)), 0.9f, 0.99f);
    }

    [Theory]
    [InlineData("MusicMenu")]
    [InlineData("MusicCareer")]
    [InlineData("MusicShop")]
    [InlineData("MusicMatch")]
    public void MusicLoopsWithoutAGapOrAClick(string name)
    {
        using var file = new NVorbis.VorbisReader(Path.Combine(ShippedSounds, Audio.Items[name].Clips[0]));
        // TotalSamples counts per channel, so the product is the buffer index at which the second
        // lap begins.
        int lap = (int)file.TotalSamples * Mixer.Channels;
        Audio.Play(name);
        float[] heard = rig.Listen(file.TotalTime.TotalSeconds + 2);

        int afterFadeIn = SamplesIn(1);
        // The first lap fades in and the second does not, so they are compared from one second
        // into each.
        Assert.Equal(heard.AsSpan(afterFadeIn, 1000), heard.AsSpan(lap + afterFadeIn, 1000));
        // The previous sample of the same channel lies Mixer.Channels places back.
        float StepAt(int i) => Math.Abs(heard[i] - heard[i - Mixer.Channels]);
        float usualStep = Enumerable.Range(lap - SamplesIn(0.25), SamplesIn(0.25)).Max(StepAt);
        // The first sample of each channel after the join may differ from its forerunner by no
        // more than the largest step in the last quarter second of the lap.
        Assert.InRange(Math.Max(StepAt(lap), StepAt(lap + 1)), 0f, usualStep);
    }

    [Fact]
    public void MusicCarriesOnWhenAskedForAgainAtOnceAndStartsOverLater()
    {
        Audio.Play("MusicShop");
        float[] unbroken = rig.Listen(2);
        Audio.Stop("MusicShop");
        rig.Listen(1);

        Audio.Play("MusicShop");
        float[] first = rig.Listen(1);
        Audio.Stop("MusicShop");
        Audio.Play("MusicShop");

        // The second of mixing after the first Stop makes the next Play start over, so first
        // equals the opening second. Stop and Play with no mixing between them continue the music,
        // which supplies the other second.
        Assert.Equal(unbroken, first.Concat(rig.Listen(1)));
    }

    [Fact]
    public void PlayingAndMixingASoundAllocateNothing()
    {
        rig.Listen(0);
        Mixer mixer = Audio.OpenMixer();
        var buffer = new float[SamplesIn(0.01)];
        long AllocatedByARally()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                Audio.Play("Ball1");
                mixer.Mix(buffer);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first rally takes the one-time allocations, such as those of first use, so that the
        // second measures the steady state.
        AllocatedByARally();
        Assert.Equal(0, AllocatedByARally());
    }
}
