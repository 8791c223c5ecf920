namespace Streets;

/// <summary>A tree, with the radius of its crown in metres and a number from 0 to 1 that picks its green.</summary>
public readonly record struct Tree(Vector2 Position, float Radius, float Tint)
{
    public Extent Bounds => new Extent(Position, Position).Grown(Radius);

    internal static Tree Grown(Vector2 position, Dice dice) => new(position, dice.Between(2.7f, 3.9f), dice.Next());
}
