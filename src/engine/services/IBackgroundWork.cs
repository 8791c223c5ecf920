namespace Engine.Services;

/// <summary>Runs work off the game's thread and hands the results over at the start of a frame.</summary>
public interface IBackgroundWork
{
    /// <param name="work">Runs on another thread, where there is no current run: no scene, no log, no platform.</param>
    /// <param name="done">Gets the result on the game's thread.</param>
    /// <param name="failed">Gets what the work threw; without it that is logged.</param>
    void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null);

    /// <summary>From any thread: calls back on the game's thread at the start of the next frame.</summary>
    void Post(Action callback);

    /// <summary>Runs the callbacks that are ready. The frame calls this.</summary>
    void Deliver();
}
