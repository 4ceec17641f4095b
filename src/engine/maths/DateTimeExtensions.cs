namespace Velotta.Engine;

/// <summary>
/// Time arithmetic for stamps that come from a saved file or from a clock that the player may have set to anything:
/// nothing here throws at the ends of the calendar.
/// </summary>
public static class DateTimeExtensions
{
    /// <summary>The time a span later, held to the calendar's first and last moments.</summary>
    public static DateTime PlusClamped(this DateTime time, TimeSpan span)
    {
        long ticks = span.Ticks;
        if (ticks > 0 && ticks > DateTime.MaxValue.Ticks - time.Ticks)
            return DateTime.SpecifyKind(DateTime.MaxValue, time.Kind);
        if (ticks < 0 && ticks < -time.Ticks)
            return DateTime.SpecifyKind(DateTime.MinValue, time.Kind);
        return time.AddTicks(ticks);
    }

    /// <summary>A stamp that a clock running ahead left in the future is taken as now.</summary>
    public static DateTime NoLaterThan(this DateTime time, DateTime now) => time > now ? now : time;
}
