namespace Tests.Host;

/// <summary>Something that answers the pointer, and a point of the screen where it can be hit.</summary>
internal readonly record struct Target(SceneNode Node, Vector2 Point);
