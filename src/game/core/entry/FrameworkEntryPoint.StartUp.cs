/*
 * Runs start-up as one promise chain, in which each step waits for the one before and sets fields
 * that later steps read. The back end and services come first, because every step after them
 * relies on _server or the error popups. The configuration follows, since it decides the bundles,
 * the location source and the world, and then the login, whose data the profile request needs. A
 * rejected step skips the rest and ends in ShowStartUpFailure, through the Catch in OnStart.
 */
namespace Game.Core;

// The start-up chain, and its steps up to the missions. A fetch that fails does not reach the chain: the visitor is
// offered a retry, and the step resolves later.
public sealed partial class FrameworkEntryPoint
{
    private const float BundleTimeoutSeconds = 120;

    private TutorialCollaborator tutorial = null!;
    private LoginData loginData = null!;
    private ExperienceProfile playerProfile = null!;

    private static Promise InitializeAssetBundles()
    {
        PrefabFactory.MainFolder = Config.name;
        // Ends with the slowest bundle. Both lines read Config, so the configuration must have
        // been fetched before.
        return Promise.All(Config.assetBundles.Select(DownloadBundle));
    }

    /// <summary>Resolves also when the download fails, for the built-in content can stand in for any bundle.</summary>
    private static Promise DownloadBundle(AssetBundleConfig entry)
    {
        var ended = new Promise();
        // Each platform has its own bundle: the url "maps/core" on a platform named "ios" becomes
        // "maps/core_ios".
        var address = $"{entry.url}_{Platform.Current.Device.PlatformName}";
        var download = BundleDownload.Start(
            address,
            entry.version,
            bundle =>
            {
                AssetBundlePrefabFactory.AddBundle(bundle);
                ended.Resolve();
            },
            error =>
            {
                AssetBundlePrefabFactory.Report($"Error downloading asset bundle '{address}' ({error})");
                ended.Resolve();
            });
        // Keeps a stalled download from holding up Promise.All. The timer is not cancelled, so
        // TimeOut is also called on downloads that have ended.
        Async.Wait(BundleTimeoutSeconds).Done(download.TimeOut);
        return ended;
    }

    private Promise StartUp()
    {
        var backEnd = SelectBackEnd();
        CreateServices(backEnd);

        var splash = new SplashScreenCollaborator(_overRoot);
        splash.ShowLogo();
        tutorial = new TutorialCollaborator(_overRoot, _map3DGesture);
        var appTutorial = new AppTutorialCollaborator(_overRoot);
        // Taken before the configuration is fetched, so the version check gets the time when
        // start-up began, not when the check runs.
        var startTime = (float)RealTime;

        // The lambdas delay each call until its turn. Called directly, InitializePlayerProfile
        // would pass on a loginData that is still null.
        return LoadAppConfig(splash)
            .Then(() => new VersionCheckerCollaborator().Verify(_server, _overRoot, startTime))
            .Then(() => InitializeUser(splash, backEnd))
            .Then(() => InitializePlayerProfile(splash, appTutorial, backEnd))
            .Then(() => appTutorial.ShowModesTutorial(splash))
            .Then(() => InitializePointsData(splash))
            .Then(() => Setup3DEnviroment(splash))
            .Then(() => InitializeLocationProvider(splash))
            .Then(() => LoadMap3D(splash))
            .Then(() => InitializeUI(splash))
            .Then(() => OnClientInitialized(splash));
    }

    private Promise LoadAppConfig(SplashScreenCollaborator splash) => _server.InitializeConfigData()
        .Then(() => UIColorManager.UseTheme(Config.appColors))
        .Then(InitializeAssetBundles)
        .Then(() =>
        {
            new AppOptionsReaderCollaborator().loadOptions().apply();
            // Not returned, so the chain does not wait for the logo; the login and profile steps
            // are given sponsorsPromise instead.
            splash.logoPromise.Done(splash.ShowSponsors);
        });

    private Promise InitializeUser(SplashScreenCollaborator splash, ServerConfig backEnd)
    {
        var service = new LoginService(
            new LoginServerServiceFactory(backEnd).Get(),
            new FirstLocationService(Config.locationProviderType),
            new UserPositionServerServiceFactory(backEnd).Get());
        var consent = new DataPolicyCollaborator(_overRoot);
        var login = new TurismLoginCollaborator(service, consent, errorServerPopupFactory);
        return login.Login(splash.sponsorsPromise).Then(player =>
        {
            // Set before the chain goes on, because the profile request and the mission bar read
            // this field.
            loginData = player;
            Injector.Instance.AddService(player);
            _server.SetLoginData(player);
        });
    }

    private Promise InitializePlayerProfile(
        SplashScreenCollaborator splash, AppTutorialCollaborator appTutorial, ServerConfig backEnd)
    {
        // The pages start here, alongside the profile request, and not after it.
        var openingPages = appTutorial.HasToShowTutorial()
            ? splash.sponsorsPromise.Then(appTutorial.ShowWelcome)
            : splash.sponsorsPromise;
        var profiles = new TurismPlayerProfileCollaborator(
            new PlayerProfileService<ExperienceProfile>(new ExperienceProfileServerServiceFactory(backEnd).Get()),
            _analyticsService,
            errorServerPopupFactory,
            new AccountConfigFactory(_overRoot));
        return profiles.GetClientProfile(loginData, openingPages).Then(profile =>
        {
            // The model, this class and the injector are given the same profile object; replacing
            // it in one place would leave the others with the old one.
            Ambrivo.model.experienceProfile = playerProfile = profile;
            Injector.Instance.AddService(profile);
            // Makes the step wait for both: a profile that arrives in 1 second and pages that take
            // 3 end it after about 3.
            return openingPages;
        });
    }

    private Promise InitializePointsData(SplashScreenCollaborator splash)
    {
        splash.ShowProgress(true);
        // Reports the end of the previous step; the world steps also begin with such a report.
        splash.onProfileLoaded();
        return _server.InitializePointsData();
    }

    private void ShowStartUpFailure(Exception error)
    {
        Log.Error(error);
        CrashReporter.reporter.ReportError("StartUpError", error.Message);
        // BuildRoots has made _frontOverlay before StartUp is called, so the popup has its root
        // however early the failure comes.
        StartUpFailurePopup.Show(_frontOverlay, error);
    }
}
