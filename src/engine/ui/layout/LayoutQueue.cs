/*
 * Collects stale rectangles and arranges them together when flushed, which happens as soon as a
 * size or position is read. Holding puts flushes off while a tree is being changed, and also
 * guards the flush itself, since arranging reads sizes and so asks for another flush.
 */
namespace Engine.UI;

/// <summary>The elements whose layout is out of date.</summary>
internal sealed class LayoutQueue
{
    private readonly List<LayoutRect> _stale = [];
    /// <summary>
    /// A count rather than a flag, so that holds can nest.
    /// </summary>
    private int _holds;

    public void Add(LayoutRect rect)
    {
        if (!rect.IsQueued)
        {
            rect.IsQueued = true;
            _stale.Add(rect);
        }
    }

    public void Flush()
    {
        if (_stale.Count > 0 && _holds == 0)
        {
            Holding(ArrangeStale);
        }
    }

    /// <summary>Runs <paramref name="work"/> with no layout in between, as when a tree is only half built.</summary>
    public void Holding(Action work)
    {
        _holds++;
        try
        {
            work();
        }
        finally
        {
            _holds--;
        }
    }

    /// <summary>
    /// Arranging a rectangle goes down through its descendants, so one with a queued ancestor needs
    /// no pass of its own.
    /// </summary>
    private static bool IsReachedFromAbove(LayoutRect rect) =>
        rect.Node.Parent?.Rect is { } parent && (parent.IsQueued || IsReachedFromAbove(parent));

    private void ArrangeStale()
    {
        // Must come before the flags are cleared, because the search for a queued ancestor reads
        // them.
        var tops = _stale.FindAll(rect => !rect.IsDestroyed && !IsReachedFromAbove(rect));
        _stale.ForEach(rect => rect.IsQueued = false);
        // Emptied before arranging, so that whatever is queued meanwhile stays for the next flush.
        _stale.Clear();
        foreach (var top in tops)
        {
            Log.Guard(top, static rect =>
            {
                rect.Arrange(Axis.Horizontal);
                rect.Arrange(Axis.Vertical);
            });
        }
    }
}
