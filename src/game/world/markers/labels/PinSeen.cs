namespace Game.World;

/// <summary>Where a marker's pin stood on the screen, and how far in front of the camera, when it was measured.</summary>
internal readonly record struct PinSeen(MarkerLabel Label, Rect Pin, float Depth);
