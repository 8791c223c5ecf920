/*
 * Picks the location source and the kind of 3D world from Config, and joins the two.
 * Setup3DEnviroment gives the street map its location manager, InitializeLocationProvider creates
 * and starts the provider, and LoadMap3D loads streets or premade floors. That order matters: both
 * loaders read _locationProvider, and the chain waits for its InitializedPromise before calling
 * them. The avatar gets its position source in the second step and its bounds in the third.
 */
namespace Game.Core;

// The start-up steps that prepare the 3D world and the location source.
public sealed partial class FrameworkEntryPoint
{
    private LocationProvider _locationProvider = null!;
    private ProximityService _proximityService = null!;
    private ILocationBounder locationBounder = null!;
    /// <summary>
    /// Set by LoadFloors, which a street world does not run, so code that reads it must allow for
    /// null.
    /// </summary>
    private WorldPrefabsCollaborator? world3DPrefabs;

    internal LocationProvider LocationSource => _locationProvider;

    internal ProximityService Proximity => _proximityService;

    private static bool IsStreetWorld => Config.environment3DType == nameof(Environments3D.gomaps);

    private static bool IsPremadeWorld => Config.environment3DType == nameof(Environments3D.prefab3d);

    private StreetMap3D StreetMap => sceneGO.World3D.Child<StreetMap3D>("Map - Flat");

    private MoveCharacter Avatar => sceneGO.Avatar.RequireComponent<MoveCharacter>();

    private static TListener Activate<TListener>(AccessibleGO holder) where TListener : LocationListener
    {
        holder.SetActive(true);
        var listener = holder.RequireComponent<TListener>();
        // Set before the listener reaches a provider, so the provider's constructor already finds
        // a starting position.
        listener.InitialCoordinate = Config.initialPlayerLocation.toCoordinate();
        return listener;
    }

    private Promise Setup3DEnviroment(SplashScreenCollaborator splash)
    {
        splash.onPointsDataLoaded();
        if (IsStreetWorld)
        {
            // Only gps_indooratlas takes the mixed listener. Every other type, touchscreen
            // included, takes the GPS manager, which LocateByTaps relies on.
            var isMixed = Config.locationProviderType == nameof(LocationProviders.gps_indooratlas);
            StreetMap.locationManager = (isMixed ? sceneGO.MixedLocationListener : sceneGO.GpsLocationManager)
                .RequireComponent<LocationManager>();
            // Comes after the assignment, so that the map already has its manager when it becomes
            // active.
            StreetMap.Node.Active = true;
        }

        return Promise.Resolved();
    }

    private Promise InitializeLocationProvider(SplashScreenCollaborator splash)
    {
        splash.onUserDataLoaded();
        _locationProvider = CreateLocationProvider();
        _server.SetLocationProvicer(_locationProvider);
        Avatar.locationProvider = _locationProvider;
        // The avatar is enabled only once it has its provider.
        Avatar.Enabled = true;
        _proximityService = new ProximityService(
            _locationProvider, Config.mapBounds.location1, Config.mapBounds.location2);
        // Switched on last, when the server, the avatar and the proximity service already hold the
        // provider.
        _locationProvider.enabled = true;
        return _locationProvider.InitializedPromise;
    }

    /// <summary>
    /// Names must match exactly, so "GPS" would not match gps. An unknown name throws, which ends
    /// start-up in the failure popup.
    /// </summary>
    private LocationProvider CreateLocationProvider() => Config.locationProviderType switch
    {
        nameof(LocationProviders.indooratlas) => LocateByBeacons(),
        nameof(LocationProviders.gps_indooratlas) =>
            new MixedLocationProvider(Activate<MixedLocationListener>(sceneGO.MixedLocationListener)),
        nameof(LocationProviders.touchscreen) => LocateByTaps(),
        nameof(LocationProviders.gps) => new GPSLocationProvider(Activate<LocationManager>(sceneGO.GpsLocationManager)),
        _ => throw new InvalidDataException("Invalid location provider configuration"),
    };

    private iBeaconLocationProvider LocateByBeacons()
    {
        var listener = Activate<iBeaconListener>(sceneGO.IBeaconLocationListener);
        listener.Initialize(_overlayRoot);
        return new iBeaconLocationProvider(listener);
    }

    private LocationProvider LocateByTaps()
    {
        var listener = Activate<TouchingLocationListener>(sceneGO.TouchLocationLocationListener);
        listener.Initialize(sceneGO);
        // Without a street map no satellite listener is involved, and the taps feed their own
        // provider.
        if (!IsStreetWorld)
        {
            return new TouchingLocationProvider(listener);
        }

        // On the street map the taps move the satellite listener, which then must not read the device.
        var manager = Activate<LocationManager>(sceneGO.GpsLocationManager);
        manager.useLocationServices = false;
        // A GPS provider in spite of the touchscreen setting: it reads the same LocationManager
        // that Setup3DEnviroment gave the street map, so the map and the provider share one
        // source.
        return new GPSLocationProvider(manager);
    }

    private Promise LoadMap3D(SplashScreenCollaborator splash)
    {
        splash.onLocationProviderReady();
        // Streets are tested first; a type that is neither rejects the step.
        return IsStreetWorld ? LoadStreets(splash)
            : IsPremadeWorld ? LoadFloors(splash)
            : Promise.Rejected(new InvalidDataException("Invalid 3D world configuration"));
    }

    private Promise LoadStreets(SplashScreenCollaborator splash)
    {
        // Subscribed before Follow, so that progress reported from then on reaches the splash.
        StreetMap.MapLoadedPercentage.Add(splash.on3DMapLoaded);
        Avatar.SetLocationBounder(locationBounder = new EmptyLocationBounder());
        StreetMap.Follow(_locationProvider);
        return StreetMap.InitializedPromise;
    }

    private Promise LoadFloors(SplashScreenCollaborator splash)
    {
        world3DPrefabs = new WorldPrefabsCollaborator(sceneGO.World3D);
        // Places the prefabs again whenever the provider reports an origin.
        _locationProvider.OnOriginSet.Add(_ => world3DPrefabs.PlaceAgain());
        // The altitude serves as the floor number, and the cast cuts towards zero: 1.9 shows floor
        // 1 and -0.5 shows floor 0.
        world3DPrefabs.ShowFloor((int)_locationProvider.Current.altitude);
        locationBounder = new LocationBounder(
            Config.initialPlayerLocation.toCoordinate(), Config.mapBounds.location1, Config.mapBounds.location2);
        Avatar.SetLocationBounder(locationBounder);
        // Reports the whole load at once, where the streets report theirs through
        // MapLoadedPercentage.
        splash.on3DMapLoaded(1);
        return Promise.Resolved();
    }
}
