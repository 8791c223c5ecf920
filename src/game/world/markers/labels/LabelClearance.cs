namespace Game.World;

/// <summary>
/// What a label must keep clear of: what the screen draws over the world and the balloon that the avatar speaks in,
/// the avatar, the other pins and labels; and what its pin's head must not be, by the one rule of
/// <see cref="PinHead"/>: beyond the screen's edges, under those covers, or behind a nearer pin.
/// </summary>
internal sealed class LabelClearance(SceneNode camera, LabelStates states)
{
    /// <summary>
    /// How far clear of what it must keep off a hidden label must be to come back, and the nearer pins of its pin's
    /// head, in screen units, so that it can stay while the camera turns a little.
    /// </summary>
    private const float Room = 6;

    /// <summary>What the labels judged so far at a look may not cover.</summary>
    private readonly List<Rect> _taken = [];

    /// <summary>The lines of the labels kept in this frame so far.</summary>
    private readonly List<(MarkerLabel Label, Rect Line)> _placed = [];

    /// <summary>The pins in front of the one judged.</summary>
    private readonly List<Rect> _nearer = [];

    /// <summary>The lines of a label widened by the room that it must have to come back.</summary>
    private readonly List<Rect> _roomy = [];

    private ScreenCovers? _covers;
    private (Rect? OnScreen, bool IsKnown) _avatar;

    /// <summary>The lines of the labels kept in this frame so far.</summary>
    public IReadOnlyList<(MarkerLabel Label, Rect Line)> Placed => _placed;

    /// <summary>The pins near the labels shown or hoped for at the last look, watched until the next.</summary>
    public WatchedPins Watched { get; } = new();

    /// <summary>Starts a frame, in which the avatar and the watched pins may have moved.</summary>
    public void StartFrame()
    {
        _avatar = default;
        Watched.StartFrame();
    }

    /// <summary>Looks again at what the screen draws over the world, as a look starts.</summary>
    public void RefreshCovers() =>
        (_covers ??= ScreenCovers.After(camera.Require<Camera>()).Including(BalloonScaler.AddShown)).Refresh();

    /// <summary>Starts judging the labels of a look, none of them taken yet but the avatar.</summary>
    public void StartJudging()
    {
        _taken.Clear();
        if (AvatarOnScreen() is { } avatar)
        {
            _taken.Add(avatar);
        }
    }

    /// <summary>Keeps the labels judged after this off a rectangle: a shown label's line, or a pin.</summary>
    public void Take(Rect rect) => _taken.Add(rect);

    /// <summary>
    /// Whether the label, placed at <paramref name="lines"/>, is clear at a look of what it must not cover, and its
    /// pin's head in sight; with room to spare, for one that could otherwise come back only to go again.
    /// </summary>
    public bool IsClear(MarkerLabel label, List<Rect> lines, Rect? pin, List<PinSeen> pins, bool withRoom)
    {
        if (withRoom)
        {
            _roomy.Clear();
            foreach (var line in lines)
            {
                _roomy.Add(Widened(line, Room));
            }

            lines = _roomy;
        }

        return !Overlaps(lines, _taken) && !IsCut(lines) && !CoversAnotherPin(label, lines, pins)
            && !IsHidden(label, pin, pins, withRoom ? Room : 0);
    }

    /// <summary>Starts keeping the shown labels clear in a frame, none of them kept yet.</summary>
    public void StartKeeping() => _placed.Clear();

    /// <summary>
    /// Whether a label, placed at <paramref name="lines"/>, is still clear in this frame: of the labels kept before it,
    /// of the covers, the avatar and the watched pins, and its pin's head in sight.
    /// </summary>
    public bool StaysClear(MarkerLabel label, List<Rect> lines, Rect? pin) =>
        !LiesOverPlaced(lines) && !IsCut(lines) && !Overlaps(lines, AvatarOnScreen())
        && !CoversAnotherPin(label, lines, Watched.Now) && !IsHidden(label, pin, Watched.Now);

    /// <summary>Keeps the labels judged after this one in this frame off its lines.</summary>
    public void Keep(MarkerLabel label, List<Rect> lines)
    {
        foreach (var line in lines)
        {
            _placed.Add((label, line));
        }
    }

    private bool LiesOverPlaced(List<Rect> lines)
    {
        foreach (var line in lines)
        {
            foreach (var (_, placed) in _placed)
            {
                if (placed.Overlaps(line))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether what the screen draws over the world lies over any of the lines.</summary>
    private bool IsCut(List<Rect> lines)
    {
        foreach (var line in lines)
        {
            if (_covers?.Cut(line) == true)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the head of the label's pin is out of sight, where the label would seem to be nobody's, or another
    /// pin's.
    /// </summary>
    /// <param name="room">How far clear of them the nearer pins must keep, for a label that is to come back.</param>
    private bool IsHidden(MarkerLabel label, Rect? pinBounds, List<PinSeen> pins, float room = 0)
    {
        if (pinBounds is not { } pin)
        {
            return false;
        }

        var depth = states[label].Depth;
        _nearer.Clear();
        foreach (var other in pins)
        {
            if (other.Depth < depth)
            {
                _nearer.Add(Widened(other.Pin, room));
            }
        }

        var head = label.HeadOf(pin);
        return _covers?.Hides(head, _nearer) ?? PinHead.IsHidden(head, [], _nearer);
    }

    /// <summary>Whether the lines lie over any of the pins but the label's own.</summary>
    private static bool CoversAnotherPin(MarkerLabel label, List<Rect> lines, List<PinSeen> pins)
    {
        foreach (var other in pins)
        {
            foreach (var line in lines)
            {
                if (other.Label != label && line.Overlaps(other.Pin))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The avatar on the screen, projected once a frame.</summary>
    private Rect? AvatarOnScreen()
    {
        if (!_avatar.IsKnown)
        {
            _avatar = (camera.Get<TwoXOrbitGesture>()?.target is { } avatar && camera.Get<Camera>() is { } lens
                ? AvatarFigure.OnScreen(avatar, lens)
                : null, true);
        }

        return _avatar.OnScreen;
    }

    private static bool Overlaps(List<Rect> lines, Rect? other)
    {
        if (other is not { } rect)
        {
            return false;
        }

        foreach (var line in lines)
        {
            if (line.Overlaps(rect))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlaps(List<Rect> lines, List<Rect> others)
    {
        foreach (var line in lines)
        {
            foreach (var other in others)
            {
                if (line.Overlaps(other))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public static Rect Widened(Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + (2 * by), rect.Height + (2 * by));
}
