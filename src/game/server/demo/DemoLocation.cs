namespace Game.Server;

/// <summary>Finds the device once, so that the demo can move its experience to where the visitor stands.</summary>
internal sealed class DemoLocation : Component
{
    private const float desiredAccuracy = 50;
    private const int MaxWaitSeconds = 20;

    private readonly Promise<bool> initPromise = new();

    /// <summary>Resolves with null on a desktop, and when there is no fix within twenty seconds.</summary>
    public static Promise<Location?> GetLocation()
    {
        if (Platform.Current.Device.IsDesktop)
        {
            return Promise.Resolved<Location?>(null);
        }

        var node = new SceneNode(nameof(DemoLocation));
        return node.Add<DemoLocation>().initPromise
            .Select(located => located ? LastLocation() : null)
            .Finally(node.Destroy);
    }

    protected override void OnStart() => StartRoutine(LocationCheck());

    private static Location? LastLocation()
    {
        if (Platform.Current.Location.LastFix is not { } fix)
        {
            return null;
        }

        Log.Info(FormattableString.Invariant(
            $"Location: {fix.Latitude} {fix.Longitude} {fix.Altitude} {fix.HorizontalAccuracy}"));
        Log.Info(FormattableString.Invariant($"Found Location: {fix.Latitude} {fix.Longitude}"));
        return new Location(fix.Latitude, fix.Longitude, 0);
    }

    private IEnumerator<Wait> LocationCheck()
    {
        var receiver = Platform.Current.Location;
        if (!receiver.IsEnabledByUser)
        {
            Fail("Not granted");
            yield break;
        }

        receiver.Start(desiredAccuracy);
        for (var waited = 0; receiver.Status == LocationServiceStatus.Initializing && waited < MaxWaitSeconds; waited++)
        {
            yield return Wait.Seconds(1);
        }

        if (receiver.Status == LocationServiceStatus.Running)
        {
            SetResult(true);
        }
        else
        {
            var isStillWaiting = receiver.Status == LocationServiceStatus.Initializing;
            Fail(isStillWaiting ? "Timed out" : "Unable to determine device location");
        }
    }

    private void Fail(string reason)
    {
        Log.Info(reason);
        SetResult(false);
    }

    private void SetResult(bool located)
    {
        initPromise.Resolve(located);
        Platform.Current.Location.Stop();
    }
}
