namespace Game.World;

/// <summary>
/// On the camera, fades out the labels that nearer markers or the avatar stand in front of, and keeps the others
/// inside the screen.
/// </summary>
public sealed class MarkerLabelThinner : Component
{
    private const float SecondsBetweenLooks = 0.3f;
    private const float FadeSeconds = 0.2f;

    /// <summary>In a crowd, only the labels of the nearest markers have a chance.</summary>
    private const int MostCandidates = 24;

    /// <summary>The avatar's height in its own units, from its feet to the top of its head.</summary>
    private const float AvatarHeight = 1.95f;

    /// <summary>The gap that a label keeps from the screen's sides, in screen units.</summary>
    private const float Margin = 16;

    private readonly List<(MarkerLabel Label, float Opacity)> _fading = [];
    private readonly List<MarkerLabel> _shown = [];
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

        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].IsLive && !KeepInside(_shown[i]))
            {
                _fading.Add((_shown[i], 0));
                _shown.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Slides a label sideways as far as it takes to show it whole, and says whether it can be: not once its marker has
    /// left the screen.
    /// </summary>
    private static bool KeepInside(MarkerLabel label)
    {
        var rect = label.Rect;
        var toScreen = label.Node.Parent?.Rect?.ToScreen ?? Matrix3x2.Identity;
        var unit = Vector2.TransformNormal(Vector2.UnitX, toScreen).X;
        if (unit <= 0 || label.pin is not { } pin || Bounds(label) is not { } bounds)
        {
            return true;
        }

        var (pinBounds, width) = (pin.ScreenBounds, Screen.Size.X);
        if (pinBounds.Max.X <= 0 || pinBounds.Min.X >= width)
        {
            return false;
        }

        var shifted = rect.VisualOffset.X * unit;
        var (left, right) = (bounds.Min.X - shifted, bounds.Max.X - shifted);
        var slide = right - left > width - (2 * Margin) ? (width / 2) - ((left + right) / 2)
            : Math.Max(0, Margin - left) + Math.Min(0, width - Margin - right);
        if (MathF.Abs(slide - shifted) > 0.01f)
        {
            rect.VisualOffset = rect.VisualOffset with { X = slide / unit };
        }

        return true;
    }

    private static Rect? Bounds(MarkerLabel label)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var line in label.Lines)
        {
            (min, max) = (Vector2.Min(min, line.Min), Vector2.Max(max, line.Max));
        }

        return min.X <= max.X ? new Rect(min, max - min) : null;
    }

    /// <summary>The avatar on the screen, as an upright box from its feet to the top of its head.</summary>
    private Rect? AvatarOnScreen()
    {
        if (Node.Get<TwoXOrbitGesture>()?.target is not { } avatar || Node.Get<Camera>() is not { } camera)
        {
            return null;
        }

        var (feet, head) = (camera.WorldToScreen(avatar.Position),
            camera.WorldToScreen(avatar.Position + (Vector3.UnitY * AvatarHeight * avatar.WorldScale.Y)));
        if (feet.Z <= 0 || head.Z <= 0)
        {
            return null;
        }

        var height = head.Y - feet.Y;
        return new Rect(new Vector2(feet.X - (height / 4), feet.Y), new Vector2(height / 2, height));
    }

    private void ChooseLabels()
    {
        _fading.Clear();
        _shown.Clear();
        List<Rect> taken = [.. AvatarOnScreen() is { } avatar ? [avatar] : Array.Empty<Rect>()];

        // Labels as near as each other keep the order in which they came.
        _nearestFirst.RemoveAll(static candidate => !candidate.Label.IsLive);
        _nearestFirst.Sort(static (one, other) =>
            one.Depth != other.Depth ? one.Depth.CompareTo(other.Depth) : one.Order.CompareTo(other.Order));
        var rank = 0;
        foreach (var (label, _, _) in _nearestFirst)
        {
            // A marker with nothing over it still stands in front of the labels of those behind it.
            if (!label.HasContent || rank++ >= MostCandidates)
            {
                FadeTo(label, 0);
                taken.AddRange(label.HasContent || label.pin is not { } bare ? [] : [bare.ScreenBounds]);
                continue;
            }

            var fits = KeepInside(label);
            List<Rect> lines = [.. label.Lines];
            var isClear = fits && !lines.Exists(line => taken.Exists(line.Overlaps))
                && (label.Rect.VisualOffset.X == 0 || !lines.Exists(line => CoversAnotherPin(line, label)));
            FadeTo(label, isClear ? 1 : 0);
            taken.AddRange(isClear ? lines : []);
            if (isClear)
            {
                _shown.Add(label);
            }

            if (label.pin is { } pin)
            {
                taken.Add(pin.ScreenBounds);
            }
        }
    }

    /// <summary>Whether a line of a label that has slid away from its pin lies over the pin of any other marker.</summary>
    private bool CoversAnotherPin(Rect line, MarkerLabel label)
    {
        foreach (var (other, _, _) in _nearestFirst)
        {
            if (other != label && other.pin is { } pin && pin.ScreenBounds.Overlaps(line))
            {
                return true;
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
                _nearestFirst.Add((label, place.Z, _nearestFirst.Count));
            }
        }
    }
}
