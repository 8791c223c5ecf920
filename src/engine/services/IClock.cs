namespace Engine.Services;

/// <summary>Real time and the calendar.</summary>
public interface IClock
{
    /// <summary>Seconds since the run began, whatever the game's time scale.</summary>
    double RealTime { get; }

    /// <summary>This instant, with the offset of <see cref="Zone"/>.</summary>
    DateTimeOffset Now { get; }

    TimeZoneInfo Zone { get; }
}
