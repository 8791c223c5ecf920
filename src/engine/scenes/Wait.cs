namespace Engine.Scenes;

/// <summary>What a routine waits for; always at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? _condition;

    private Wait(Func<bool> condition) => _condition = condition;

    public static Wait NextFrame => default;

    internal bool IsOver => _condition?.Invoke() ?? true;

    /// <summary>Seconds of game time, counted from this call.</summary>
    public static Wait Seconds(double seconds)
    {
        var time = FrameTime.Current;
        var end = time.Elapsed + seconds;
        return new Wait(() => time.Elapsed >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
