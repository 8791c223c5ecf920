namespace Game.World;

/// <summary>On the camera, fades out the labels that nearer markers stand in front of.</summary>
public sealed class MarkerLabelThinner : Component
{
    private const float SecondsBetweenLooks = 0.3f;
    private const float FadeSeconds = 0.2f;

    /// <summary>In a crowd, only the labels of the nearest markers have a chance.</summary>
    private const int MostCandidates = 24;

    private readonly List<(MarkerLabel Label, float Opacity)> _fading = [];
    private readonly List<(MarkerLabel Label, float Depth, int Order)> _nearestFirst = [];
    private float _untilNextLook;
    private int _nextToGather;

    protected override void OnLateUpdate()
    {
        // A look goes over the labels a share in each frame, as all of them at once made every ninth frame slow.
        if ((_untilNextLook -= DeltaTime) <= 0 || _nextToGather > 0)
        {
            var labels = Roster<MarkerLabel>.Members;
            if (_nextToGather == 0)
            {
                _untilNextLook = SecondsBetweenLooks;
                _nearestFirst.Clear();
            }

            var share = (int)MathF.Ceiling(labels.Count * Math.Min(1, DeltaTime / SecondsBetweenLooks));
            GatherInView(Node.Require<Camera>(), labels, Math.Max(1, share));
            if (_nextToGather >= labels.Count)
            {
                _nextToGather = 0;
                ChooseLabels();
            }
        }

        var step = DeltaTime / FadeSeconds;
        foreach (var (label, opacity) in _fading)
        {
            label.Opacity += Math.Clamp(opacity - label.Opacity, -step, step);
        }
    }

    private void ChooseLabels()
    {
        _fading.Clear();
        List<Rect> taken = [];

        // Labels as near as each other keep the order in which they came.
        _nearestFirst.RemoveAll(static candidate => !candidate.Label.IsLive);
        _nearestFirst.Sort(static (one, other) =>
            one.Depth != other.Depth ? one.Depth.CompareTo(other.Depth) : one.Order.CompareTo(other.Order));
        for (var rank = 0; rank < _nearestFirst.Count; rank++)
        {
            var label = _nearestFirst[rank].Label;
            if (rank >= MostCandidates)
            {
                FadeTo(label, 0);
                continue;
            }

            List<Rect> lines = [.. label.Lines];
            var isClear = !lines.Exists(line => taken.Exists(line.Overlaps));
            FadeTo(label, isClear ? 1 : 0);
            taken.AddRange(isClear ? lines : []);
            if (label.pin is { } pin)
            {
                taken.Add(pin.ScreenBounds);
            }
        }
    }

    private void FadeTo(MarkerLabel label, float opacity)
    {
        if (label.Opacity != opacity)
        {
            _fading.Add((label, opacity));
        }
    }

    /// <summary>
    /// Takes the next labels of the roster that are in front of the camera, a little beyond the screen's edges too,
    /// so that a label has been judged by the time it comes into view. One that joins or leaves meanwhile may wait
    /// for the next look.
    /// </summary>
    private void GatherInView(Camera camera, IReadOnlyList<MarkerLabel> labels, int count)
    {
        var (lens, end) = (camera.Lens, Math.Min(labels.Count, _nextToGather + count));
        for (; _nextToGather < end; _nextToGather++)
        {
            var label = labels[_nextToGather];
            if (lens.ToViewport(label.Anchor) is { Z: > 0, X: > -0.25f and < 1.25f } place && label.HasContent)
            {
                _nearestFirst.Add((label, place.Z, _nearestFirst.Count));
            }
        }
    }
}
