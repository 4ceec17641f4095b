namespace Velotta.SoundGenerator;

/// <summary>A room: eight delay lines that feed each other and lose their treble on every round.</summary>
/// <param name="Seconds">How long the room takes to fall by 60 dB.</param>
/// <param name="Size">A factor on the length of the delay lines.</param>
/// <param name="Brightness">The share of the highest treble that the walls give back, roughly.</param>
internal sealed record Reverb(double Seconds, double Size, double Brightness)
{
    public static readonly Reverb Room = new(Seconds: 0.35, Size: 0.35, Brightness: 0.6);
    public static readonly Reverb Plate = new(Seconds: 0.9, Size: 0.6, Brightness: 0.7);
    public static readonly Reverb Hall = new(Seconds: 1.8, Size: 1, Brightness: 0.5);

    private const double LowestHertz = 220;
    private const double Diffusion = 0.62;

    private static readonly int[] LineLengths = [1423, 1777, 2039, 2357, 2713, 3089, 3463, 3907];
    private static readonly int[] DiffuserLengths = [113, 241, 379, 587];

    /// <summary>The room's answer to a sound, without the sound itself and with just as much energy.</summary>
    public Stereo Answer(Stereo sound)
    {
        Signal input = (sound.Left + sound.Right + Signal.Of(sound.Seconds + Seconds, _ => 0)).HighPass(LowestHertz);
        Stereo answer = Circulate(DiffuserLengths.Aggregate(input, Diffuse));
        return answer * Math.Sqrt(sound.Energy / answer.Energy);
    }

    private static Signal Diffuse(Signal signal, int length)
    {
        var line = new double[length];
        int index = 0;
        return signal.Map(
            (sample, _) =>
            {
                double delayed = line[index];
                double stored = line[index] = sample + Diffusion * delayed;
                index = (index + 1) % length;
                return delayed - Diffusion * stored;
            }
        );
    }

    private Stereo Circulate(Signal input)
    {
        double[][] lines = [.. LineLengths.Select(length => new double[(int)(length * Size)])];
        double[] gains = [.. lines.Select(line => Decibels(-60.0 * line.Length / Signal.Rate / Seconds))];
        var heard = new double[lines.Length];
        var output = Stereo.Silence(input.Seconds);
        for (int i = 0; i < input.Samples.Length; i++)
        {
            double sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                heard[n] += Brightness * (lines[n][i % lines[n].Length] * gains[n] - heard[n]);
                sum += heard[n];
            }
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] =
                    input.Samples[i] + heard[(n + 1) % lines.Length] - 2 * sum / lines.Length;

            output.Left.Samples[i] = (float)(heard[0] - heard[3] + heard[4] - heard[7]);
            output.Right.Samples[i] = (float)(heard[1] - heard[2] + heard[5] - heard[6]);
        }
        return output;
    }
}
