namespace Engine.UI;

/// <summary>Where things go when there is room to spare; the start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}
