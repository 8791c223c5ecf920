namespace Tests.Host;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock : IClock
{
    private DateTimeOffset _start = new(2027, 5, 14, 10, 0, 0, TimeSpan.Zero);

    public double RealTime { get; private set; }

    /// <summary>Not universal time, so that mixing the two up shows.</summary>
    public TimeZoneInfo Zone { get; set; } =
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(2), "Test", "Test");

    public DateTimeOffset Now
    {
        get => TimeZoneInfo.ConvertTime(_start.AddSeconds(RealTime), Zone);
        set => _start = value.AddSeconds(-RealTime);
    }

    public void Advance(double seconds) => RealTime += seconds;
}
