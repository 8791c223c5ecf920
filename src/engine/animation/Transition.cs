namespace Engine.Animation;

/// <summary>A rule by which an <see cref="Animator"/> goes from one state to another by itself.</summary>
public sealed class Transition
{
    /// <summary>Empty for any other state of the layer.</summary>
    public string From { get; set; } = "";

    public string To { get; set; } = "";

    /// <summary>A parameter that must be set, or after "!" one that must not; empty for the end of the clip.</summary>
    public string When { get; set; } = "";

    /// <summary>The seconds over which the old pose blends into the new state.</summary>
    public float Fade { get; set; }

    internal bool IsDue(AnimatorLayer layer, HashSet<string> setParameters) =>
        MayBecomeDue(layer, setParameters) && (When != "" || layer.NormalizedTime >= 1);

    /// <summary>Whether it is due, or will be once the current clip has played to its end.</summary>
    internal bool MayBecomeDue(AnimatorLayer layer, HashSet<string> setParameters)
    {
        var current = layer.Current?.Name;
        if (current == To || (From != "" && From != current))
        {
            return false;
        }

        if (When == "")
        {
            return true;
        }

        var isSet = setParameters.GetAlternateLookup<ReadOnlySpan<char>>().Contains(When.AsSpan().TrimStart('!'));
        return isSet != When.StartsWith('!');
    }
}
