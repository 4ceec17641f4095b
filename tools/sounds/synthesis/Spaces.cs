namespace Velotta.SoundGenerator;

/// <summary>Puts a dry sound somewhere.</summary>
internal static class Spaces
{
    /// <param name="wet">The level of the room next to that of the sound.</param>
    public static Stereo In(this Stereo sound, Reverb room, double wet) => sound + room.Answer(sound) * wet;

    public static Stereo In(this Signal sound, Reverb room, double wet) => sound.Pan().In(room, wet);

    /// <summary>Adds repeats that swap sides, each quieter and duller than the last.</summary>
    public static Stereo Echo(this Stereo sound, double delay, double feedback)
    {
        const int repeats = 4;
        const double spread = 0.7;
        const double dullingHertz = 3200;

        Signal repeat = (sound.Left + sound.Right) * Math.Sqrt(0.5);
        for (int i = 0; i < repeats; i++)
        {
            repeat = repeat.Delay(delay).LowPass(dullingHertz) * feedback;
            sound += repeat.Pan(i % 2 == 0 ? -spread : spread);
        }
        return sound;
    }
}
