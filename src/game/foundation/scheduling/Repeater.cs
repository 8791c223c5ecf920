namespace Game.Foundation;

/// <summary>Repeats an action at a steady pace until it is stopped. Starting it again replaces the loop.</summary>
public sealed class Repeater(float seconds)
{
    private object? _loop;

    public bool IsRunning => _loop is not null;

    /// <summary>The first turn comes after one pause.</summary>
    public void Start(Action action) => Continue(_loop = new object(), action);

    public void Stop() => _loop = null;

    private void Continue(object loop, Action action) => Async.Wait(seconds).Done(() =>
    {
        if (_loop == loop)
        {
            Log.Guard(action);
            Continue(loop, action);
        }
    });
}
