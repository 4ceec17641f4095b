/*
 * Forwards to the audio system of World.Current, looked up anew on each call, so a call acts on
 * whichever world is current at that moment.
 */
namespace Velotta.Engine.Audio;

/// <summary>The running world's audio items.</summary>
public static class Sounds
{
    /// <inheritdoc cref="AudioSystem.PlayWithZeroVolume"/>
    public static bool PlayWithZeroVolume
    {
        get => World.Current.Audio.PlayWithZeroVolume;
        set => World.Current.Audio.PlayWithZeroVolume = value;
    }

    /// <inheritdoc cref="AudioSystem.Play"/>
    public static void Play(string name) => World.Current.Audio.Play(name);

    /// <inheritdoc cref="AudioSystem.Stop"/>
    public static void Stop(string name) => World.Current.Audio.Stop(name);

    /// <summary>
    /// AudioSystem clamps the volume to 0..1.
    /// </summary>
    public static void SetCategoryVolume(AudioCategory category, float volume) =>
        World.Current.Audio.SetCategoryVolume(category, volume);
}
