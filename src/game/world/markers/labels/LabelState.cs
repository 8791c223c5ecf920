namespace Game.World;

/// <summary>What the labels' rule keeps of one label between its looks and frames.</summary>
internal sealed class LabelState
{
    /// <summary>The last look that saw it.</summary>
    public int Look;

    /// <summary>How far in front of the camera its marker stood at the last look that measured its pin.</summary>
    public float Depth;

    /// <summary>Whether it is shown, and kept while it can.</summary>
    public bool IsChosen;

    /// <summary>The look at which it may come back, having kept clear since the look before.</summary>
    public int HopedAt;

    /// <summary>The opacity that it fades to.</summary>
    public float Target;
}
