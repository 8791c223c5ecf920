namespace Game.World;

/// <summary>The one place where the labels' rule keeps the state of each label that it has seen.</summary>
internal sealed class LabelStates
{
    private readonly Dictionary<MarkerLabel, LabelState> _states = [];

    public LabelState this[MarkerLabel label]
    {
        get
        {
            if (!_states.TryGetValue(label, out var state))
            {
                _states[label] = state = new LabelState();
            }

            return state;
        }
    }

    /// <summary>Forgets a label that has gone, which starts afresh if it comes back.</summary>
    public void Forget(MarkerLabel label) => _states.Remove(label);

    /// <summary>
    /// Forgets every label that has gone since, shown or not, so that a destroyed marker is not held on to and one that
    /// comes back starts afresh.
    /// </summary>
    public void ForgetGone()
    {
        foreach (var label in _states.Keys)
        {
            if (!label.IsLive)
            {
                _states.Remove(label);
            }
        }
    }
}
