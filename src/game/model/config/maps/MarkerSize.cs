namespace Game.Model;

/// <summary>The sizes of a marker on the 2D map.</summary>
public enum MarkerSize
{
    medium,
    little,
}
