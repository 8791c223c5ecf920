/*
 * Queues log lines from whichever thread writes them and lets a test read them back in order,
 * whole or by level.
 */
using System.Collections.Concurrent;

namespace Tests.Host;

/// <summary>A log that keeps its lines for a test to read.</summary>
public sealed class RecordingLog : ILog
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();

    public IEnumerable<string> Lines => _lines.Select(line => line.Message);

    public IEnumerable<string> Traces => At(LogLevel.Debug);

    public IEnumerable<string> Infos => At(LogLevel.Info);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message) => _lines.Enqueue((level, message));

    public void Clear() => _lines.Clear();

    /// <summary>
    /// The filter is lazy: a sequence kept by a test reads the queue afresh whenever it is
    /// enumerated, so it shows later writes and clears.
    /// </summary>
    private IEnumerable<string> At(LogLevel level) =>
        _lines.Where(line => line.Level == level).Select(line => line.Message);
}
