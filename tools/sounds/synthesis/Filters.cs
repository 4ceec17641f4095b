/*
 * Filters a signal sample by sample through one shared routine, which computes the low, band and
 * high outputs together and returns the one asked for. The public methods only choose the output,
 * the sharpness and a fixed or moving frequency. Each call starts from silent state and relies on
 * Map visiting the samples in order.
 */
namespace Velotta.SoundGenerator;

/// <summary>Two-pole state-variable filters, which stay stable however fast their frequency moves.</summary>
internal static class Filters
{
    private const double Flat = 0.707;
    /// <summary>
    /// 21600 Hz, below half the sample rate, where the tangent in Filter would shoot up to
    /// infinity.
    /// </summary>
    private const double HighestHertz = Signal.Rate * 0.45;

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public static Signal LowPass(this Signal signal, double hertz) => signal.LowPass(_ => hertz);

    public static Signal LowPass(this Signal signal, Curve hertz, double sharpness = Flat) =>
        Filter(signal, Pass.Low, hertz, sharpness);

    public static Signal HighPass(this Signal signal, double hertz) => Filter(signal, Pass.High, _ => hertz, Flat);

    public static Signal BandPass(this Signal signal, double hertz, double sharpness) =>
        signal.BandPass(_ => hertz, sharpness);

    public static Signal BandPass(this Signal signal, Curve hertz, double sharpness) =>
        Filter(signal, Pass.Band, hertz, sharpness);

    private static Signal Filter(Signal signal, Pass pass, Curve hertz, double sharpness)
    {
        double damping = 1 / sharpness;
        double bandState = 0;
        double lowState = 0;
        return signal.Map(
            (sample, time) =>
            {
                double gain = Math.Tan(Math.PI * Math.Min(hertz(time), HighestHertz) / Signal.Rate);
                // High depends on the band and low of this same sample, so the loop is solved
                // algebraically instead of using a delayed value.
                double high = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
                double band = gain * high + bandState;
                double low = gain * band + lowState;
                bandState = gain * high + band;
                lowState = gain * band + low;
                // Scaling the band by the damping keeps its peak at 1 for any sharpness.
                return pass switch
                {
                    Pass.Low => low,
                    Pass.Band => band * damping,
                    _ => high,
                };
            }
        );
    }
}
