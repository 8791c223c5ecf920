namespace Streets;

/// <summary>What covers a piece of ground, in painting order: a later surface lies over an earlier one.</summary>
public enum Surface
{
    Park,
    Square,
    Path,
    Water,
    Street,
}
