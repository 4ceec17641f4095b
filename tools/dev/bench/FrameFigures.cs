namespace Velotta.Dev;

/// <summary>What one stretch of frames cost.</summary>
/// <param name="P99">Milliseconds that 99 % of the counted frames stay within.</param>
/// <param name="Worst">The longest frame of the whole stretch, counted or not.</param>
/// <param name="BytesPerFlightFrame">The mean allocated in a frame while the ball was in flight.</param>
internal sealed record FrameFigures(double P99, double Worst, long BytesPerFlightFrame);
