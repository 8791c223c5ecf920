namespace Game.World;

/// <summary>
/// Which labels have a chance at a look: those in front of the camera, the ones whose pins are on the screen first,
/// then the nearest, as many as a crowd allows, and those shown already. It gathers them a share in each frame.
/// </summary>
internal sealed class LabelCandidates(LabelStates states)
{
    /// <summary>In a crowd, only the labels of the nearest markers have a chance.</summary>
    private const int MostCandidates = 24;

    private readonly List<(MarkerLabel Label, LabelState State, float Depth, int Order, bool InView)> _nearestFirst = [];
    private readonly List<Candidate> _ranked = [];
    private readonly List<PinSeen> _pins = [];
    private int _nextToGather;

    /// <summary>Whether a look is under way, gathering its labels over several frames.</summary>
    public bool IsGathering => _nextToGather > 0;

    /// <summary>The labels seen at the last look, nearest first, with their pins as far as the last with a chance.</summary>
    public IReadOnlyList<Candidate> Ranked => _ranked;

    /// <summary>
    /// The pins of the markers that may carry a label, and of the bare ones in front of them, at the last look.
    /// </summary>
    public List<PinSeen> Pins => _pins;

    /// <summary>
    /// Takes the next labels of the roster that are in front of the camera, a little beyond the screen's edges too,
    /// so that a label has been judged by the time it comes into view; empty ones for their pins. One that joins or
    /// leaves meanwhile may wait for the next look. Says whether all have been gathered.
    /// </summary>
    public bool Gather(Camera camera, IReadOnlyList<MarkerLabel> labels, int count)
    {
        if (_nextToGather == 0)
        {
            _nearestFirst.Clear();
        }

        var (lens, end) = (camera.Lens, Math.Min(labels.Count, _nextToGather + count));
        for (; _nextToGather < end; _nextToGather++)
        {
            var label = labels[_nextToGather];
            if (lens.ToViewport(label.Anchor) is { Z: > 0, X: > -0.25f and < 1.25f } place)
            {
                var inView = place is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
                _nearestFirst.Add((label, states[label], place.Z, _nearestFirst.Count, inView));
            }
        }

        if (_nextToGather < labels.Count)
        {
            return false;
        }

        _nextToGather = 0;
        return true;
    }

    /// <summary>
    /// Ranks what was gathered, and measures the pins of the markers nearest first, as far as the last one whose label
    /// has a chance: among the nearest, or shown already.
    /// </summary>
    public void Rank(Camera camera)
    {
        // The labels of pins on the screen go first, then the nearest; labels as near as each other keep the order in
        // which they came.
        _nearestFirst.RemoveAll(static candidate => !candidate.Label.IsLive);
        _nearestFirst.Sort(static (one, other) =>
            one.InView != other.InView ? other.InView.CompareTo(one.InView)
            : one.Depth != other.Depth ? one.Depth.CompareTo(other.Depth)
            : one.Order.CompareTo(other.Order));

        // A shown label keeps its chance as nearer markers join the crowd while the camera turns. The bare pins just
        // behind the last label with a chance still stand in front of those behind them.
        _ranked.Clear();
        var (rank, last) = (0, -1);
        for (var i = 0; i < _nearestFirst.Count; i++)
        {
            var (label, state, _, _, _) = _nearestFirst[i];
            var hasChance = label.HasContent && (rank++ < MostCandidates || state.IsChosen);
            last = hasChance || (!label.HasContent && last == i - 1) ? i : last;
            _ranked.Add(new Candidate(label, state, null, hasChance));
        }

        _pins.Clear();
        var lens = camera.Lens;
        for (var i = 0; i <= last; i++)
        {
            var (label, state, _, _) = _ranked[i];
            if (label.pin is { } pin)
            {
                // Pins are drawn from the farthest marker to the nearest, wherever each has risen to.
                var depth = state.Depth = lens.ToViewport(label.Marker.Position).Z;
                _pins.Add(new PinSeen(label, pin.ScreenBounds, depth));
                _ranked[i] = _ranked[i] with { Pin = _pins[^1].Pin };
            }
        }
    }

    /// <summary>
    /// A label seen at a look with what is kept of it, its pin where that was measured, and whether it has a chance.
    /// </summary>
    public readonly record struct Candidate(MarkerLabel Label, LabelState State, Rect? Pin, bool HasChance);
}
