namespace Desktop.Rendering;

/// <summary>
/// The graphics card's copies of things. A copy is freed once its original is destroyed or has not been drawn for a
/// while, so the engine never has to say when it is done with a mesh.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(
    Func<TSource, TCopy> upload, int idleFrames, Func<TSource, bool>? isDestroyed = null) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastDrawn)> _copies = [];
    private long _frame;

    public int Count => _copies.Count;

    public TCopy CopyOf(TSource source)
    {
        var copy = _copies.TryGetValue(source, out var known) ? known.Copy : upload(source);
        _copies[source] = (copy, _frame);
        return copy;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (source, (copy, lastDrawn)) in _copies)
        {
            if (_frame - lastDrawn > idleFrames || isDestroyed?.Invoke(source) == true)
            {
                copy.Dispose();
                _copies.Remove(source);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in _copies.Values)
        {
            copy.Dispose();
        }

        _copies.Clear();
    }
}
