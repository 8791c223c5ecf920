/*
 * Resolves at once with null unless the provider is gps and the user has location enabled;
 * otherwise it polls until the device delivers a fix.
 */
namespace Game.Server;

/// <summary>Waits for the first satellite fix, in an experience that is played by satellite alone.</summary>
public sealed class FirstLocationService(string locationProviderType) : ILocationService
{
    private const float RecheckSeconds = 1;

    public Promise<Location?> GetLocation()
    {
        var location = new Promise<Location?>();
        if (locationProviderType == nameof(LocationProviders.gps) && Platform.Current.Location.IsEnabledByUser)
        {
            ResolveOnceRunning(location);
        }
        else
        {
            location.Resolve(null);
        }

        return location;
    }

    /// <summary>
    /// Each round hands on the same promise, which stays pending until the service is running and
    /// has a fix. Both are needed, as a running service may not have one yet.
    /// </summary>
    private static void ResolveOnceRunning(Promise<Location?> location)
    {
        if (Platform.Current.Location is { Status: LocationServiceStatus.Running, LastFix: { } fix })
        {
            location.Resolve(new Location(fix.Latitude, fix.Longitude, 0));
        }
        else
        {
            Async.Wait(RecheckSeconds).Done(() => ResolveOnceRunning(location));
        }
    }
}
