namespace Game.World;

/// <summary>
/// The pins near the labels shown or hoped for at a look, which may come over them before the next: measured again in
/// each frame between, while those farther off are not, so that a crowd costs little.
/// </summary>
internal sealed class WatchedPins
{
    /// <summary>How near the shown labels a pin must be at a look to be watched until the next, in screen units.</summary>
    private const float Reach = 160;

    /// <summary>The watched pins as the look saw them, with the depth at which it saw each.</summary>
    private readonly List<PinSeen> _atLook = [];

    /// <summary>Where the watched pins are in this frame.</summary>
    private readonly List<PinSeen> _now = [];

    /// <summary>Whether <see cref="_now"/> was measured in this frame already, by the look that chose them.</summary>
    private bool _measured;

    /// <summary>Where the watched pins are in this frame, once <see cref="Measure"/> has run in it.</summary>
    public List<PinSeen> Now => _now;

    /// <summary>Starts a frame, in which the watched pins may have moved.</summary>
    public void StartFrame() => _measured = false;

    /// <summary>Measures where the watched pins are in this frame, unless the look of this frame has just done so.</summary>
    public void Measure()
    {
        if (_measured)
        {
            return;
        }

        _now.Clear();
        foreach (var seen in _atLook)
        {
            if (seen.Label.IsLive && seen.Label.pin is { } pin)
            {
                _now.Add(seen with { Pin = pin.ScreenBounds });
            }
        }
    }

    /// <summary>Where the label's pin is in this frame: as measured with the watched ones, where it is one of them.</summary>
    public Rect? PinOf(MarkerLabel label)
    {
        foreach (var near in _now)
        {
            if (near.Label == label)
            {
                return near.Pin;
            }
        }

        return label.pin?.ScreenBounds;
    }

    /// <summary>Takes, of the pins that a look has measured, those near the lines of the labels it shows or hopes for.</summary>
    public void Watch(List<PinSeen> pins, List<Rect> watchedLines)
    {
        _atLook.Clear();
        foreach (var seen in pins)
        {
            var reach = LabelClearance.Widened(seen.Pin, Reach);
            foreach (var line in watchedLines)
            {
                if (line.Overlaps(reach))
                {
                    _atLook.Add(seen);
                    break;
                }
            }
        }

        // Nothing has moved since the pins were measured, so the frame of the look keeps them clear with these.
        _now.Clear();
        _now.AddRange(_atLook);
        _measured = true;
    }
}
