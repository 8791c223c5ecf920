namespace Engine.Spatial;

/// <summary>Why image tracking cannot run.</summary>
public enum TrackingError
{
    TrackerUnavailable,
    NoCamera,
}
