/*
 * Measures RealTime with a stopwatch from construction, so changes to the system's clock affect
 * Now but not RealTime.
 */
using System.Diagnostics;

namespace Desktop.Devices;

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();

    public double RealTime => _sinceStart.Elapsed.TotalSeconds;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
