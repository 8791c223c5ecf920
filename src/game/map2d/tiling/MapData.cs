namespace Game.Map2D;

/// <summary>One floor's plan, with two points whose places on earth and in the picture are known.</summary>
/// <remarks>The pixel positions count from the upper-left corner, with y downward.</remarks>
public sealed record MapData(
    int piso,
    Texture? _mapTexture,
    Coordinate Point1Coordinate,
    Vector2 DistanceInPixelsFromUpLeftToPoint1,
    Coordinate Point2Coordinate,
    Vector2 DistanceInPixelsFromUpLeftToPoint2);
