namespace Game.Map2D;

/// <summary>A vector of tiles or map pixels; at street zooms these run to more digits than a float holds.</summary>
public readonly record struct MapVector(double X, double Y)
{
    public double Length => double.Hypot(X, Y);

    public static MapVector operator +(MapVector a, MapVector b) => new(a.X + b.X, a.Y + b.Y);

    public static MapVector operator -(MapVector a, MapVector b) => new(a.X - b.X, a.Y - b.Y);

    public static MapVector operator *(MapVector vector, double factor) => new(vector.X * factor, vector.Y * factor);

    public static MapVector operator /(MapVector vector, double divisor) => new(vector.X / divisor, vector.Y / divisor);

    /// <summary>The map counts y southward, and a view counts it upward.</summary>
    public static MapVector FromView(Vector2 vector) => new(vector.X, -vector.Y);

    /// <inheritdoc cref="FromView"/>
    public Vector2 ToView() => new((float)X, (float)-Y);
}
