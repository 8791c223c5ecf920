namespace Game.World;

/// <summary>
/// How the labels fade to what their rule wants of them: a label comes in only once those that it would lie over have
/// gone.
/// </summary>
internal sealed class LabelFades(LabelStates states)
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The labels on their way to another opacity since the last look.</summary>
    private readonly List<(MarkerLabel Label, LabelState State)> _fading = [];

    /// <summary>The lines of the labels that are fading out in this frame.</summary>
    private readonly List<Rect> _vanishing = [];

    /// <summary>Starts the fades of a new look, which judges every label it sees again.</summary>
    public void Restart() => _fading.Clear();

    public void FadeTo(MarkerLabel label, float opacity) => FadeTo(label, states[label], opacity);

    /// <summary>Fades a label whose state is at hand, as for every label of a look.</summary>
    public void FadeTo(MarkerLabel label, LabelState state, float opacity)
    {
        state.Target = opacity;
        if (label.Opacity != opacity)
        {
            _fading.Add((label, state));
        }
    }

    /// <summary>Fades a label out, in place of its fade in if it was in one.</summary>
    public void FadeOut(MarkerLabel label)
    {
        foreach (var (fading, state) in _fading)
        {
            if (fading == label)
            {
                state.Target = 0;
                return;
            }
        }

        FadeTo(label, 0);
    }

    /// <summary>Takes each label a frame's step nearer its opacity, but one that lies over a label still going.</summary>
    public void Step(float deltaTime, IReadOnlyList<(MarkerLabel Label, Rect Line)> placed)
    {
        _vanishing.Clear();
        foreach (var (label, state) in _fading)
        {
            if (state.Target < label.Opacity && label.IsLive)
            {
                label.AddLines(_vanishing);
            }
        }

        var step = deltaTime / FadeSeconds;
        foreach (var (label, state) in _fading)
        {
            var opacity = state.Target;
            if (opacity <= label.Opacity || !LiesOverVanishing(label, placed))
            {
                label.Opacity += Math.Clamp(opacity - label.Opacity, -step, step);
            }
        }
    }

    private bool LiesOverVanishing(MarkerLabel label, IReadOnlyList<(MarkerLabel Label, Rect Line)> placed)
    {
        foreach (var (each, line) in placed)
        {
            foreach (var vanishing in _vanishing)
            {
                if (each == label && vanishing.Overlaps(line))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
