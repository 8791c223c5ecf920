namespace Game.World;

/// <summary>
/// On the camera, shows the labels of the markers on the screen and nearest to it that nothing stands in front of and
/// that cover no other marker's label or pin, each by its own pin, whose head shows, and inside the screen, clear of the
/// avatar, of what the screen draws over the world and of the balloon that the avatar speaks in, and fades out the
/// others. A shown label stays while it can; a hidden one comes back only with room to spare.
/// </summary>
/// <remarks>
/// It looks at the labels every little while, and keeps those that it shows clear in each frame between. Which labels
/// have a chance, where each stands, what it keeps clear of and how it fades are each decided by a part of their own;
/// what it keeps of each label is kept by <see cref="LabelStates"/>.
/// </remarks>
public sealed class MarkerLabelThinner : Component
{
    private const float SecondsBetweenLooks = 0.3f;

    private readonly LabelStates _states;
    private readonly LabelCandidates _candidates;
    private readonly LabelFades _fades;
    private LabelClearance? _clearance;

    /// <summary>The labels shown or fading in, nearest first.</summary>
    private List<MarkerLabel> _shown = [];

    private List<MarkerLabel> _wereShown = [];

    /// <summary>
    /// The hidden labels that were clear at the last look, but with no room to spare: each comes back at the next look
    /// if it has stayed clear in every frame until then.
    /// </summary>
    private readonly List<MarkerLabel> _hopeful = [];

    /// <summary>The lines of the labels shown or hoped for at the last look.</summary>
    private readonly List<Rect> _watchedLines = [];

    /// <summary>The lines of the label judged.</summary>
    private readonly List<Rect> _lines = [];
    private float _untilNextLook;
    private int _look;

    public MarkerLabelThinner()
    {
        _states = new LabelStates();
        _candidates = new LabelCandidates(_states);
        _fades = new LabelFades(_states);
    }

    private LabelClearance Clearance => _clearance ??= new LabelClearance(Node, _states);

    protected override void OnLateUpdate()
    {
        Clearance.StartFrame();

        // A look goes over the labels a share in each frame, as all of them at once made every ninth frame slow.
        if ((_untilNextLook -= DeltaTime) <= 0 || _candidates.IsGathering)
        {
            var (labels, camera) = (Roster<MarkerLabel>.Members, Node.Require<Camera>());
            if (!_candidates.IsGathering)
            {
                _untilNextLook = SecondsBetweenLooks;
                Clearance.RefreshCovers();
            }

            var share = (int)MathF.Ceiling(labels.Count * Math.Min(1, DeltaTime / SecondsBetweenLooks));
            if (_candidates.Gather(camera, labels, Math.Max(1, share)))
            {
                ChooseLabels(camera);
            }
        }

        KeepShownApart();
        _fades.Step(DeltaTime, Clearance.Placed);
    }

    /// <summary>
    /// Between looks the camera and the markers move: a label that can no longer be shown whole by its pin, that has
    /// come over a nearer one, or over the avatar or a pin, or whose pin has gone under what the screen draws, fades.
    /// </summary>
    private void KeepShownApart()
    {
        var clearance = Clearance;
        clearance.StartKeeping();
        if (_shown.Count == 0 && _hopeful.Count == 0)
        {
            return;
        }

        clearance.Watched.Measure();

        for (var i = 0; i < _shown.Count; i++)
        {
            var label = _shown[i];
            if (!label.IsLive)
            {
                _states.Forget(label);
                _shown.RemoveAt(i--);
            }
            else if (!StaysClear(label))
            {
                _fades.FadeOut(label);
                _states[label].IsChosen = false;
                _shown.RemoveAt(i--);
            }
            else
            {
                clearance.Keep(label, _lines);
            }
        }

        _hopeful.RemoveAll(hopeful => !hopeful.IsLive || !StaysClear(hopeful));
    }

    /// <summary>Places the label in <see cref="_lines"/>, and says whether it is still clear in this frame.</summary>
    private bool StaysClear(MarkerLabel label)
    {
        var pin = Clearance.Watched.PinOf(label);
        return LabelPlacement.Place(label, pin, _lines) && Clearance.StaysClear(label, _lines, pin);
    }

    private void ChooseLabels(Camera camera)
    {
        _look++;
        _states.ForgetGone();
        _fades.Restart();
        var clearance = Clearance;
        clearance.StartJudging();
        _candidates.Rank(camera);
        var pins = _candidates.Pins;

        (_wereShown, _shown) = (_shown, _wereShown);
        _shown.Clear();
        _watchedLines.Clear();
        foreach (var hopeful in _hopeful)
        {
            _states[hopeful].HopedAt = _look;
        }

        _hopeful.Clear();
        foreach (var (label, state, pin, hasChance) in _candidates.Ranked)
        {
            state.Look = _look;

            // A marker with nothing over it still stands in front of the labels of those behind it.
            if (!hasChance)
            {
                _fades.FadeTo(label, state, 0);
                if (pin is { } bare && !label.HasContent)
                {
                    clearance.Take(bare);
                }

                continue;
            }

            // A hidden label comes back with room to spare, or once it has kept clear from one look to the next.
            var isClear = LabelPlacement.Place(label, pin, _lines)
                && clearance.IsClear(label, _lines, pin, pins, withRoom: false);
            if (isClear && !state.IsChosen && state.HopedAt != _look
                && !clearance.IsClear(label, _lines, pin, pins, withRoom: true))
            {
                _hopeful.Add(label);
                _watchedLines.AddRange(_lines);
                isClear = false;
            }

            _fades.FadeTo(label, state, isClear ? 1 : 0);
            state.IsChosen = isClear;
            if (isClear)
            {
                foreach (var line in _lines)
                {
                    clearance.Take(line);
                }

                _watchedLines.AddRange(_lines);
                _shown.Add(label);
            }

            if (pin is { } own)
            {
                clearance.Take(own);
            }
        }

        // What has gone out of sight since it was judged is judged again once it comes back.
        foreach (var label in _wereShown)
        {
            if (label.IsLive && _states[label].Look != _look)
            {
                _fades.FadeTo(label, 0);
                _states[label].IsChosen = false;
            }
        }

        clearance.Watched.Watch(pins, _watchedLines);
    }
}
