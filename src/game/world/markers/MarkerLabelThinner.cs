namespace Game.World;

/// <summary>
/// On the camera, shows the labels of the markers on the screen and nearest to it that nothing stands in front of and
/// that cover no other marker's label or pin, each by its own pin, whose head shows, and inside the screen, clear of the
/// avatar, of what the screen draws over the world and of the balloon that the avatar speaks in, and fades out the
/// others. A shown label stays while it can; a hidden one comes back only with room to spare.
/// </summary>
public sealed class MarkerLabelThinner : Component
{
    private const float SecondsBetweenLooks = 0.3f;
    private const float FadeSeconds = 0.2f;

    /// <summary>In a crowd, only the labels of the nearest markers have a chance.</summary>
    private const int MostCandidates = 24;

    /// <summary>
    /// How far clear of what it must keep off a hidden label must be to come back, in screen units, so that it can stay
    /// while the camera turns a little.
    /// </summary>
    private const float Room = 6;

    /// <summary>How near the shown labels a pin must be at a look to be watched until the next, in screen units.</summary>
    private const float Reach = 160;

    /// <summary>The gap that a label keeps from the screen's sides, in screen units.</summary>
    private const float Margin = 16;

    private readonly List<(MarkerLabel Label, float Opacity)> _fading = [];

    /// <summary>The labels shown or fading in, nearest first.</summary>
    private List<MarkerLabel> _shown = [];

    private List<MarkerLabel> _wereShown = [];

    private readonly List<(MarkerLabel Label, float Depth, int Order, bool InView)> _nearestFirst = [];

    /// <summary>The pins of the markers that may carry a label, and of the bare ones in front of them, at a look.</summary>
    private readonly List<(MarkerLabel Label, Rect Pin)> _pins = [];

    /// <summary>The labels whose pins stand near the shown labels, which are watched until the next look.</summary>
    private readonly List<MarkerLabel> _near = [];

    /// <summary>Where the pins of <see cref="_near"/> are in this frame.</summary>
    private readonly List<(MarkerLabel Label, Rect Pin)> _nearPins = [];

    /// <summary>Whether <see cref="_nearPins"/> was measured in this frame already, by the look that chose them.</summary>
    private bool _nearPinsMeasured;

    /// <summary>What the labels judged so far may not cover.</summary>
    private readonly List<Rect> _taken = [];

    /// <summary>The lines of the labels shown or hoped for at the last look.</summary>
    private readonly List<Rect> _watchedLines = [];

    /// <summary>
    /// The hidden labels that were clear at the last look, but with no room to spare: each comes back at the next look
    /// if it has stayed clear in every frame until then.
    /// </summary>
    private readonly List<MarkerLabel> _hopeful = [];

    /// <summary>The lines of a label widened by the room that it must have to come back.</summary>
    private readonly List<Rect> _roomy = [];

    /// <summary>The lines of the labels placed so far in this frame.</summary>
    private readonly List<(MarkerLabel Label, Rect Line)> _placed = [];

    /// <summary>The lines of the labels that are fading out in this frame.</summary>
    private readonly List<Rect> _vanishing = [];

    private readonly List<Rect> _lines = [];

    /// <summary>The pins in front of the one judged.</summary>
    private readonly List<Rect> _nearer = [];
    private ScreenCovers? _covers;
    private (Rect? OnScreen, bool IsKnown) _avatar;
    private float _untilNextLook;
    private int _nextToGather;
    private int _look;

    protected override void OnLateUpdate()
    {
        (_avatar, _nearPinsMeasured) = (default, false);

        // A look goes over the labels a share in each frame, as all of them at once made every ninth frame slow.
        if ((_untilNextLook -= DeltaTime) <= 0 || _nextToGather > 0)
        {
            var labels = Roster<MarkerLabel>.Members;
            if (_nextToGather == 0)
            {
                _untilNextLook = SecondsBetweenLooks;
                _nearestFirst.Clear();
                (_covers ??= ScreenCovers.After(Node.Require<Camera>()).Including(BalloonScaler.AddShown)).Refresh();
            }

            var share = (int)MathF.Ceiling(labels.Count * Math.Min(1, DeltaTime / SecondsBetweenLooks));
            GatherInView(Node.Require<Camera>(), labels, Math.Max(1, share));
            if (_nextToGather >= labels.Count)
            {
                _nextToGather = 0;
                ChooseLabels();
            }
        }

        KeepShownApart();
        FindVanishing();
        var step = DeltaTime / FadeSeconds;
        foreach (var (label, opacity) in _fading)
        {
            // A label comes in only once those that it would lie over have gone.
            if (opacity <= label.Opacity || !LiesOverVanishing(label))
            {
                label.Opacity += Math.Clamp(opacity - label.Opacity, -step, step);
            }
        }
    }

    /// <summary>
    /// Between looks the camera and the markers move: a label that can no longer be shown whole by its pin, that has
    /// come over a nearer one, or over the avatar or a pin, or whose pin has gone under what the screen draws, fades.
    /// </summary>
    private void KeepShownApart()
    {
        _placed.Clear();
        if (_shown.Count == 0 && _hopeful.Count == 0)
        {
            return;
        }

        var avatar = AvatarOnScreen();
        MeasureNearPins();

        for (var i = 0; i < _shown.Count; i++)
        {
            var label = _shown[i];
            if (!label.IsLive)
            {
                Drop(i--);
                continue;
            }

            if (!StaysClear(label, avatar))
            {
                FadeOut(label);
                Drop(i--);
            }
            else
            {
                foreach (var line in _lines)
                {
                    _placed.Add((label, line));
                }
            }
        }

        for (var i = 0; i < _hopeful.Count; i++)
        {
            if (!_hopeful[i].IsLive || !StaysClear(_hopeful[i], avatar))
            {
                _hopeful.RemoveAt(i--);
            }
        }
    }

    /// <summary>
    /// Measures where the watched pins are in this frame, unless the look of this frame has just measured them all.
    /// </summary>
    private void MeasureNearPins()
    {
        if (_nearPinsMeasured)
        {
            return;
        }

        _nearPins.Clear();
        foreach (var near in _near)
        {
            if (near.IsLive && near.pin is { } pin)
            {
                _nearPins.Add((near, pin.ScreenBounds));
            }
        }
    }

    /// <summary>Where the label's pin is in this frame: as measured with the watched ones, where it is one of them.</summary>
    private Rect? PinOf(MarkerLabel label)
    {
        foreach (var (near, pin) in _nearPins)
        {
            if (near == label)
            {
                return pin;
            }
        }

        return label.pin?.ScreenBounds;
    }

    /// <summary>Places the label in <see cref="_lines"/>, and says whether it is still clear in this frame.</summary>
    private bool StaysClear(MarkerLabel label, Rect? avatar)
    {
        var pin = PinOf(label);
        return Place(label, pin) && !LiesOverPlaced() && !IsCut(_lines) && !Overlaps(_lines, avatar)
            && !CoversAnotherPin(label, _lines, _nearPins) && !IsHidden(label, pin, _nearPins);
    }

    private void Drop(int shown)
    {
        _shown[shown].IsChosen = false;
        _shown.RemoveAt(shown);
    }

    private bool LiesOverPlaced()
    {
        foreach (var line in _lines)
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

    /// <summary>Takes the lines of the labels that are fading out and still show.</summary>
    private void FindVanishing()
    {
        _vanishing.Clear();
        foreach (var (label, opacity) in _fading)
        {
            if (opacity < label.Opacity && label.IsLive)
            {
                label.AddLines(_vanishing);
            }
        }
    }

    private bool LiesOverVanishing(MarkerLabel label)
    {
        foreach (var (placed, line) in _placed)
        {
            foreach (var vanishing in _vanishing)
            {
                if (placed == label && vanishing.Overlaps(line))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Slides a label sideways as far as it takes to show it whole, and puts its lines on the screen in
    /// <see cref="_lines"/>. Says whether it can be shown so: not once doing so would part it from its pin.
    /// </summary>
    /// <param name="pinBounds">Where its pin is on the screen; none for a label without a pin.</param>
    private bool Place(MarkerLabel label, Rect? pinBounds)
    {
        _lines.Clear();
        label.AddLines(_lines);
        if (_lines.Count == 0 || pinBounds is not { } onScreen || label.Node.Parent?.Rect is not { } holder)
        {
            return _lines.Count > 0;
        }

        var unit = Vector2.TransformNormal(Vector2.UnitX, holder.ToScreen).X;
        if (unit <= 0)
        {
            return true;
        }

        var (rect, width) = (label.Rect, Screen.Size.X);
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var line in _lines)
        {
            (left, right) = (Math.Min(left, line.X), Math.Max(right, line.Max.X));
        }

        var shifted = rect.VisualOffset.X * unit;
        (left, right) = (left - shifted, right - shifted);
        var slide = Math.Max(0, Margin - left) + Math.Min(0, width - Margin - right);
        if (right - left > width - (2 * Margin) || left + slide >= onScreen.Max.X || right + slide <= onScreen.X)
        {
            return false;
        }

        if (MathF.Abs(slide - shifted) > 0.01f)
        {
            rect.VisualOffset = rect.VisualOffset with { X = slide / unit };
            for (var i = 0; i < _lines.Count; i++)
            {
                _lines[i] = _lines[i] with { X = _lines[i].X + slide - shifted };
            }
        }

        return true;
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
    /// Whether the head of the label's pin is out of sight: under what the screen draws over the world, or behind a
    /// nearer pin, where the label would seem to be that pin's.
    /// </summary>
    private bool IsHidden(MarkerLabel label, Rect? pinBounds, List<(MarkerLabel Label, Rect Pin)> pins)
    {
        if (pinBounds is not { } pin)
        {
            return false;
        }

        _nearer.Clear();
        foreach (var (other, bounds) in pins)
        {
            if (other.Depth < label.Depth)
            {
                _nearer.Add(bounds);
            }
        }

        return _covers?.Hides(label.HeadOf(pin), _nearer) ?? PinHead.IsHidden(label.HeadOf(pin), [], _nearer);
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

    private static Rect Widened(Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + (2 * by), rect.Height + (2 * by));

    private static bool Overlaps(List<Rect> lines, IReadOnlyList<Rect> others)
    {
        foreach (var line in lines)
        {
            for (var i = 0; i < others.Count; i++)
            {
                if (line.Overlaps(others[i]))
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
            _avatar = (Node.Get<TwoXOrbitGesture>()?.target is { } avatar && Node.Get<Camera>() is { } camera
                ? AvatarFigure.OnScreen(avatar, camera)
                : null, true);
        }

        return _avatar.OnScreen;
    }

    private void ChooseLabels()
    {
        _look++;
        _fading.Clear();
        _taken.Clear();
        if (AvatarOnScreen() is { } avatar)
        {
            _taken.Add(avatar);
        }

        // The labels of pins on the screen go first, then the nearest; labels as near as each other keep the order in
        // which they came.
        _nearestFirst.RemoveAll(static candidate => !candidate.Label.IsLive);
        _nearestFirst.Sort(static (one, other) =>
            one.InView != other.InView ? other.InView.CompareTo(one.InView)
            : one.Depth != other.Depth ? one.Depth.CompareTo(other.Depth)
            : one.Order.CompareTo(other.Order));
        GatherPins();

        var (rank, pins) = (0, 0);
        (_wereShown, _shown) = (_shown, _wereShown);
        _shown.Clear();
        _watchedLines.Clear();
        foreach (var hopeful in _hopeful)
        {
            hopeful.HopedAt = _look;
        }

        _hopeful.Clear();
        foreach (var (label, _, _, _) in _nearestFirst)
        {
            label.Look = _look;
            var pin = pins < _pins.Count && _pins[pins].Label == label ? _pins[pins++].Pin : (Rect?)null;

            // A marker with nothing over it still stands in front of the labels of those behind it. A shown label
            // keeps its chance as nearer markers come into the crowd while the camera turns.
            var hasContent = label.HasContent;
            if (!hasContent || (rank++ >= MostCandidates && !label.IsChosen))
            {
                FadeTo(label, 0);
                if (!hasContent && pin is { } bare)
                {
                    _taken.Add(bare);
                }

                continue;
            }

            // A hidden label comes back with room to spare, or once it has kept clear from one look to the next.
            var isClear = Place(label, pin) && IsClear(label, pin, withRoom: false);
            if (isClear && !label.IsChosen && label.HopedAt != _look && !IsClear(label, pin, withRoom: true))
            {
                _hopeful.Add(label);
                _watchedLines.AddRange(_lines);
                isClear = false;
            }

            FadeTo(label, isClear ? 1 : 0);
            label.IsChosen = isClear;
            if (isClear)
            {
                _taken.AddRange(_lines);
                _watchedLines.AddRange(_lines);
                _shown.Add(label);
            }

            if (pin is { } own)
            {
                _taken.Add(own);
            }
        }

        // What has gone out of sight since it was judged is judged again once it comes back.
        foreach (var label in _wereShown)
        {
            if (label.IsLive && label.Look != _look)
            {
                FadeTo(label, 0);
                label.IsChosen = false;
            }
        }

        WatchNearPins();
    }

    /// <summary>
    /// Whether the label, placed in <see cref="_lines"/>, is clear of what it must not cover, and its pin of what the
    /// screen draws over it; with room to spare, for one that could otherwise come back only to go again.
    /// </summary>
    private bool IsClear(MarkerLabel label, Rect? pin, bool withRoom)
    {
        var lines = _lines;
        if (withRoom)
        {
            _roomy.Clear();
            foreach (var line in _lines)
            {
                _roomy.Add(Widened(line, Room));
            }

            lines = _roomy;
        }

        return !Overlaps(lines, _taken) && !IsCut(lines) && !CoversAnotherPin(label, lines, _pins)
            && !IsHidden(label, pin, _pins);
    }

    /// <summary>
    /// Takes the pins near the shown labels, which may come over them before the next look; those farther off are not
    /// measured in every frame, so that a crowd costs little.
    /// </summary>
    private void WatchNearPins()
    {
        _near.Clear();
        _nearPins.Clear();
        foreach (var (label, pin) in _pins)
        {
            var reach = Widened(pin, Reach);
            foreach (var line in _watchedLines)
            {
                if (line.Overlaps(reach))
                {
                    _near.Add(label);
                    _nearPins.Add((label, pin));
                    break;
                }
            }
        }

        // Nothing has moved since the pins were measured, so the frame of the look keeps them clear with these.
        _nearPinsMeasured = true;
    }

    /// <summary>
    /// Takes the pins of the markers nearest first, as far as the last one whose label has a chance: among the nearest,
    /// or shown already.
    /// </summary>
    private void GatherPins()
    {
        _pins.Clear();
        var (rank, last) = (0, -1);
        for (var i = 0; i < _nearestFirst.Count; i++)
        {
            // The bare pins just behind the last label with a chance still stand in front of those behind them.
            var label = _nearestFirst[i].Label;
            var hasContent = label.HasContent;
            if ((hasContent && (rank++ < MostCandidates || label.IsChosen)) || (!hasContent && last == i - 1))
            {
                last = i;
            }
        }

        var lens = Node.Require<Camera>().Lens;
        for (var i = 0; i <= last; i++)
        {
            var label = _nearestFirst[i].Label;
            if (label.pin is { } pin)
            {
                // Pins are drawn from the farthest marker to the nearest, wherever each has risen to.
                label.Depth = lens.ToViewport(label.Marker.Position).Z;
                _pins.Add((label, pin.ScreenBounds));
            }
        }
    }

    /// <summary>Whether the lines lie over any of the pins but the label's own.</summary>
    private static bool CoversAnotherPin(
        MarkerLabel label, List<Rect> lines, List<(MarkerLabel Label, Rect Pin)> pins)
    {
        foreach (var (other, pin) in pins)
        {
            foreach (var line in lines)
            {
                if (other != label && line.Overlaps(pin))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void FadeTo(MarkerLabel label, float opacity)
    {
        if (label.Opacity != opacity)
        {
            _fading.Add((label, opacity));
        }
    }

    /// <summary>Fades a label out, in place of its fade in if it was in one.</summary>
    private void FadeOut(MarkerLabel label)
    {
        for (var i = 0; i < _fading.Count; i++)
        {
            if (_fading[i].Label == label)
            {
                _fading[i] = (label, 0);
                return;
            }
        }

        FadeTo(label, 0);
    }

    /// <summary>
    /// Takes the next labels of the roster that are in front of the camera, a little beyond the screen's edges too,
    /// so that a label has been judged by the time it comes into view; empty ones for their pins. One that joins or
    /// leaves meanwhile may wait for the next look.
    /// </summary>
    private void GatherInView(Camera camera, IReadOnlyList<MarkerLabel> labels, int count)
    {
        var (lens, end) = (camera.Lens, Math.Min(labels.Count, _nextToGather + count));
        for (; _nextToGather < end; _nextToGather++)
        {
            var label = labels[_nextToGather];
            if (lens.ToViewport(label.Anchor) is { Z: > 0, X: > -0.25f and < 1.25f } place)
            {
                var inView = place is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
                _nearestFirst.Add((label, place.Z, _nearestFirst.Count, inView));
            }
        }
    }
}
