namespace Engine.Spatial;

/// <summary>The run's image tracking: it learns the scene's targets once, for every tracking camera.</summary>
public sealed class ImageTracking
{
    private static readonly RunLocal<ImageTracking> Local = new(() => new ImageTracking());

    private bool _isLearning;

    /// <summary>Raised whenever a camera begins to look for the targets.</summary>
    public event Action? Started;

    public event Action<TrackingError>? Failed;

    public static ImageTracking Current => Local.Value;

    public static IReadOnlyList<ImageTarget> Targets => [.. Roster<ImageTarget>.Members];

    public bool IsReady { get; private set; }

    /// <summary>Learns the targets, unless that is done or under way. After a failure it can be tried again.</summary>
    public void Initialize()
    {
        if (IsReady || _isLearning)
        {
            return;
        }

        Dictionary<string, Texture> pictures = [];
        foreach (var target in Targets)
        {
            if (target.Picture is { } picture)
            {
                pictures[target.TargetName] = picture;
            }
        }

        _isLearning = true;
        Platform.Current.ImageTracker.Learn(pictures, () => (_isLearning, IsReady) = (false, true), error =>
        {
            _isLearning = false;
            Log.Warning($"Image tracking cannot start: {error.GetBaseException().Message}");
            RaiseFailed(TrackingError.TrackerUnavailable);
        });
    }

    internal void RaiseStarted() => Started?.Invoke();

    internal void RaiseFailed(TrackingError error) => Failed?.Invoke(error);
}
