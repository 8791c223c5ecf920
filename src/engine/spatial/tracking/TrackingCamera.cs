namespace Engine.Spatial;

/// <summary>While it is live, runs the back camera and looks for every image target in its frames.</summary>
public sealed class TrackingCamera : Component
{
    private const float SecondsForFirstFrame = 5;

    private float _waited;
    private int _searchedVersion;
    private bool _hasStarted;
    private bool _isSearching;

    /// <summary>Null while it is off, and on a device without a camera.</summary>
    public ICameraFeed? Feed { get; private set; }

    protected override void OnEnabled()
    {
        var cameras = Platform.Current.Cameras;
        var device = cameras.Devices.OrderBy(each => each.IsFrontFacing).FirstOrDefault();
        Feed = device is null ? null : cameras.Open(device);
        (_waited, _hasStarted, _searchedVersion) = (0, false, Feed?.Texture.Version ?? 0);
        Feed?.Play();
    }

    protected override void OnDisabled()
    {
        Feed?.Stop();
        Feed = null;
        Report([]);
    }

    protected override void OnUpdate()
    {
        if (Feed is { } feed && feed.Texture.Version != _searchedVersion)
        {
            Search(feed);
        }
        else if (!_hasStarted && (Feed is null || (_waited += DeltaTime) > SecondsForFirstFrame))
        {
            Enabled = false;
            ImageTracking.Current.RaiseFailed(TrackingError.NoCamera);
        }
    }

    private static void Report(IReadOnlyCollection<string> found)
    {
        foreach (var target in ImageTracking.Targets)
        {
            target.SetFound(found.Contains(target.TargetName));
        }
    }

    // Frames that arrive during a search are skipped, so a slow machine searches less often but never falls behind.
    private void Search(ICameraFeed feed)
    {
        if (_isSearching || !ImageTracking.Current.IsReady)
        {
            return;
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            ImageTracking.Current.RaiseStarted();
        }

        (_isSearching, _searchedVersion) = (true, feed.Texture.Version);
        Platform.Current.ImageTracker.Search(feed.Texture, found =>
        {
            _isSearching = false;
            if (Feed == feed)
            {
                Report(found);
            }
        });
    }
}
