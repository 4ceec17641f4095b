using NVorbis;

namespace Velotta.Engine.Audio;

/// <summary>
/// A long clip that stays compressed in memory and is decoded as it plays, so the device's thread never waits for the
/// disk. It has one reading position, and plays at its own pitch only.
/// </summary>
internal sealed class StreamedClip(string path, Action<string> warn) : OggClip(path, warn)
{
    private VorbisReader? reader;

    public override int Read(Span<float> output, ref double position, float pitch, bool loop)
    {
        if (reader == null)
            return 0;

        try
        {
            int written = Decode(reader, output, rewind: position == 0);
            if (loop && written < output.Length)
                written += Decode(reader, output[written..], rewind: true);
            position += written / Mixer.Channels;
            return written;
        }
        catch (Exception error)
        {
            ReportDamage(error);
            reader = null;
            return 0;
        }
    }

    protected override void Prepare(VorbisReader opened)
    {
        if (opened.Channels != Mixer.Channels || opened.SampleRate != Mixer.SampleRate)
            throw new InvalidDataException($"music must be stereo at {Mixer.SampleRate} Hz");

        // Decoding a little now keeps the cost of compiling the decoder off the device's thread.
        opened.ReadSamples(stackalloc float[Mixer.Channels * 1024]);
        reader = opened;
    }

    private static int Decode(VorbisReader reader, Span<float> output, bool rewind)
    {
        if (rewind)
            reader.SeekTo(0);
        return reader.ReadSamples(output);
    }
}
