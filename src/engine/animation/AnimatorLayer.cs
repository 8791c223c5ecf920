namespace Engine.Animation;

/// <summary>The clips of an <see cref="Animator"/> that take turns, and how far the current one has played.</summary>
internal sealed class AnimatorLayer
{
    private readonly Clip[] _clips;

    /// <summary>For each clip, its track on each of <see cref="_properties"/>, or null where it has none.</summary>
    private readonly Dictionary<Clip, Track?[]> _tracks = [];
    private readonly AnimatedProperty[] _properties;
    private readonly Vector4[] _fadeStart;

    /// <summary>Marks what an earlier clip moved and the current one does not, until it is back at rest.</summary>
    private readonly bool[] _displaced;
    private float _fadeLength;
    private float _fadeElapsed;

    public AnimatorLayer(string name, Clip[] clips, Func<Track, AnimatedProperty?> bind)
    {
        Name = name;
        _clips = clips;
        var bound = clips.SelectMany(clip => clip.Tracks).ToDictionary(track => track, bind);
        _properties = [.. bound.Values.OfType<AnimatedProperty>().Distinct()];
        _fadeStart = new Vector4[_properties.Length];
        _displaced = new bool[_properties.Length];
        foreach (var clip in clips)
        {
            _tracks[clip] = [.. _properties.Select(property => clip.Tracks.Find(track => bound[track] == property))];
        }

        if (Array.Find(clips, clip => clip.Autoplay) is { } first)
        {
            Enter(first, normalizedTime: 0, fadeSeconds: 0);
        }
    }

    public string Name { get; }

    public Clip? Current { get; private set; }

    public float NormalizedTime { get; private set; }

    /// <summary>Whether the pose differs from the one last shown.</summary>
    public bool HasMoved { get; private set; }

    private float FadeShare => _fadeElapsed < _fadeLength ? _fadeElapsed / _fadeLength : 1;

    public Clip? Find(string state)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == state)
            {
                return clip;
            }
        }

        return null;
    }

    public void Enter(Clip clip, float normalizedTime, float fadeSeconds)
    {
        for (var i = 0; i < _properties.Length; i++)
        {
            _fadeStart[i] = _properties[i].Value;
            var wasMoved = _displaced[i] || (Current is not null && _tracks[Current][i] is not null);
            _displaced[i] = wasMoved && _tracks[clip][i] is null;
        }

        (Current, NormalizedTime) = (clip, normalizedTime);
        (_fadeLength, _fadeElapsed) = (fadeSeconds, 0);
        HasMoved = true;
    }

    public void Advance(float seconds, List<ClipEvent> passedEvents)
    {
        if (Current is not { } clip || seconds == 0)
        {
            return;
        }

        var before = NormalizedTime;
        HasMoved |= FadeShare < 1 || (clip.Tracks.Count > 0 && (clip.Loop || before < 1));
        NormalizedTime += seconds / clip.Length;
        _fadeElapsed += Math.Abs(seconds);
        foreach (var clipEvent in clip.Events)
        {
            if (clipEvent.IsPassed(clip, before, NormalizedTime))
            {
                passedEvents.Add(clipEvent);
            }
        }
    }

    /// <summary>Whether playing on at that speed would show no other pose and pass no event.</summary>
    public bool IsAtRest(float speed)
    {
        if (Current is not { } clip || speed == 0)
        {
            return true;
        }

        if (speed < 0 || FadeShare < 1)
        {
            return false;
        }

        if (clip.Tracks.Count > 0 && (clip.Loop || NormalizedTime < 1))
        {
            return false;
        }

        foreach (var clipEvent in clip.Events)
        {
            if (clip.Loop || clipEvent.Time / clip.Length >= NormalizedTime)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far the current clip would have played after that many more seconds of playing at rest.</summary>
    public float NormalizedTimeAfter(float seconds) =>
        Current is { } clip && seconds != 0 ? NormalizedTime + (seconds / clip.Length) : NormalizedTime;

    /// <summary>Plays on by that many seconds of rest, in which nothing shows and nothing is passed.</summary>
    public void SkipAhead(float seconds)
    {
        NormalizedTime = NormalizedTimeAfter(seconds);
        _fadeElapsed += Math.Abs(seconds);
    }

    public void ReturnToRest()
    {
        for (var i = 0; i < _properties.Length; i++)
        {
            if (_displaced[i])
            {
                Show(i, _properties[i].Rest);
            }

            _displaced[i] &= FadeShare < 1;
        }
    }

    public void ShowPose()
    {
        HasMoved = false;
        if (Current is not { } clip)
        {
            return;
        }

        var seconds = clip.SecondsAt(NormalizedTime);
        var tracks = _tracks[clip];
        for (var i = 0; i < tracks.Length; i++)
        {
            if (tracks[i] is { } track)
            {
                Show(i, track.Keys.At(seconds, clip.Length, _properties[i].IsFlag ? Ease.Step : track.Ease));
            }
        }
    }

    private void Show(int property, Vector4 value) =>
        _properties[property].Value = FadeShare < 1 ? Vector4.Lerp(_fadeStart[property], value, FadeShare) : value;
}
