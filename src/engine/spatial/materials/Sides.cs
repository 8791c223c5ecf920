namespace Engine.Spatial;

/// <summary>Which sides of a triangle can be seen.</summary>
public enum Sides
{
    Front,
    Back,
    Both,
}
