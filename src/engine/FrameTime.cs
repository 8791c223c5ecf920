namespace Engine;

/// <summary>Game time, which moves once a frame. Real time is on the platform's clock.</summary>
public sealed class FrameTime(IClock clock)
{
    // After a stall the game carries on from where it was, rather than jumping.
    private const double LongestStep = 1 / 3.0;

    private double _lastRealTime = clock.RealTime;

    public static FrameTime Current => Runtime.Current.Time;

    /// <summary>Game seconds since the previous frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Game seconds since the run began.</summary>
    public double Elapsed { get; private set; }

    /// <summary>How fast game time runs against real time.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    internal void Advance()
    {
        var now = clock.RealTime;
        Delta = (float)Math.Min(now - _lastRealTime, LongestStep) * Scale;
        _lastRealTime = now;
        Elapsed += Delta;
        Frame++;
    }
}
