/*
 * Checks how the audio system reads its item table, decides whether a request to play counts, and
 * ties music to the scene and window. Faulty tables and clips are written to a temporary folder
 * that lives as long as one test and go through an AudioRig. The last test uses a whole World and
 * mixes by hand, because the object tree and the window state take part in the result.
 */
using Velotta.Engine;
using Velotta.Engine.Audio;
using Velotta.Engine.Storage;

namespace Velotta.Tests.Engine;

public sealed class AudioSystemTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{ name: 'A', clips: ['gone.ogg'] }", "missing clip gone.ogg")]
    [InlineData("{ name: 'A', clips: [] }", "A.clips")]
    [InlineData("{ name: 'A', clips: ['a.ogg'], volume: 1.5 }", "volume")]
    [InlineData("{ name: 'A', clips: ['a.ogg'], category: 'Speech' }", "Speech")]
    [InlineData("{ name: 'A', clips: ['a.ogg'] }, { name: 'A', clips: ['a.ogg'] }", "twice")]
    public void AFaultyTableIsRefused(string items, string complaint)
    {
        using AudioRig rig = RigWithDamagedClip(items);

        // The exception is expected from reading Items, not from building the rig, which stays
        // outside the Throws call. The complaint needs to be just a part of the message.
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => rig.Audio.Items).Message);
    }

    [Theory]
    [InlineData("Sound")]
    [InlineData("Music")]
    public void ADamagedClipIsSilentAndReported(string category)
    {
        using AudioRig rig = RigWithDamagedClip(
            $"{{ name: 'A', clips: ['a.ogg'], category: '{category}', loop: true }}"
        );
        rig.Audio.Play("A");

        Assert.Equal(0f, AudioRig.Peak(rig.Listen(0.1)));
        Assert.Contains("a.ogg", Assert.Single(rig.Warnings));
    }

    [Fact]
    public void UnknownItemsAndRepeatedLoopsDoNotPlayAndMutedOnesOnlyIfAllowed()
    {
        // Spinning is reported at zero volume, but its second request is dropped because the loop
        // already runs. Ball1 is dropped once PlayWithZeroVolume is off, while MusicMenu belongs
        // to a category that is still audible.
        using var rig = new AudioRig();
        var played = new List<string>();
        rig.Audio.Played += played.Add;

        rig.Audio.Play("NoSuchItem");
        rig.Audio.SetCategoryVolume(AudioCategory.Sound, 0f);
        rig.Audio.Play("Spinning");
        rig.Audio.Play("Spinning");
        rig.Audio.PlayWithZeroVolume = false;
        rig.Audio.Play("Ball1");
        rig.Audio.Play("MusicMenu");

        Assert.Equal(["Spinning", "MusicMenu"], played);
    }

    [Fact]
    public async Task MusicIsHeardWhileItsObjectIsActiveAndTheWindowIsNotMinimised()
    {
        using var world = new World(new WorldOptions { DataFolder = folder });
        SceneObject music = world.Root.AddChild(new SceneObject("Music"));
        music.Add(new MusicPlayer("MusicMenu"));
        Mixer mixer = world.Audio.OpenMixer();
        await mixer.Loading;
        bool IsHeardAfterASecond()
        {
            var samples = new float[AudioRig.SamplesIn(1)];
            mixer.Mix(samples);
            // Looking at the last sample of the second leaves time for a fade to finish, so
            // silence must be exactly zero by then.
            return samples[^1] != 0f;
        }

        Assert.True(IsHeardAfterASecond());
        world.SetInBackground(true);
        Assert.False(IsHeardAfterASecond());
        world.SetInBackground(false);
        Assert.True(IsHeardAfterASecond());
        music.Hide();
        Assert.False(IsHeardAfterASecond());
    }

    private AudioRig RigWithDamagedClip(string items)
    {
        // The clip exists but cannot be decoded, so a table naming it passes the check for missing
        // files.
        File.WriteAllText(Path.Combine(folder, "a.ogg"), "not a sound");
        File.WriteAllText(Path.Combine(folder, "items.json"), $"[{items}]");
        return new AudioRig(folder);
    }
}
