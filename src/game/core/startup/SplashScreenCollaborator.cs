/*
 * Drives one logo prefab through the stages of start-up, in an order that the caller sets:
 * ShowLogo, ShowSponsors, onAppTutorialDone, HideAndDestroy. Three promises tell the caller when a
 * stage has had its time on screen; each stays pending until the method that makes it follow
 * something is called. Meanwhile the loaders report in, each stage keeps its completion in its own
 * field, and a report redraws the bar as the weighted sum of them. HideAndDestroy ends by
 * destroying the prefab that the other methods work on, so it comes last.
 */
namespace Game.Core;

/// <summary>Covers start-up with the logo, then the sponsors, then a loading bar.</summary>
public sealed class SplashScreenCollaborator
{
    /// <summary>
    /// The six weights add up to 1, five of 0.1 and one of 0.5, so that the bar is at full scale
    /// when each stage stands at 1. Raising one means lowering another.
    /// </summary>
    private const float POINTS_DATA_PROGRESS = 0.1f;
    private const float LOCATION_PROVIDER_PROGRESS = 0.1f;
    private const float MAP_3D_PROGRESS = 0.5f;
    private const float PROFILE_PROGRESS = 0.1f;
    private const float USER_DATA_PROGRESS = 0.1f;
    private const float UI_PROGRESS = 0.1f;

    private const float PageSeconds = 1.5f;
    private const float FullBarSeconds = 0.3f;
    private const float FadeSeconds = 0.6f;

    private const string Background = "Image";
    private const string SponsorsPage = "sponsors";
    private const string SponsorsTitle = "sponsors/sponsors";
    private const string CollaboratorsTitle = "sponsors/collaborators";
    private const string LoadingText = "loading/text";
    private const string Bar = "loading/life_bar";
    private const string BarBase = "loading/life_base";

    private readonly AccesibleUI logo;
    private readonly AccesibleUI logoIcon;
    private float points_data_load;
    private float location_provider_load;
    private float map_3d_load;
    private float profile_load;
    private float user_data_load;
    private float ui_load;

    public SplashScreenCollaborator(AccesibleUI root)
    {
        logo = PrefabFactory.Instantiate("game_logo", root);
        logoIcon = PrefabFactory.Instantiate("game_logo_icon", logo.Child("game_logo_place_holder"));
        logo.SetActive(SponsorsPage, false);
        ShowProgress(false);
    }

    /// <summary>Resolves when the logo has been seen for long enough.</summary>
    public Promise logoPromise { get; } = new();

    /// <summary>Resolves when the sponsors have; until then nothing may cover the splash.</summary>
    public Promise sponsorsPromise { get; } = new();

    /// <summary>Resolves when the full bar has.</summary>
    public Promise finishPromise { get; } = new();

    private static ExperienceConfig Config => Ambrivo.model.config;

    public Promise LogoShown() => logoPromise;

    public Promise SponsorsShown() => sponsorsPromise;

    public Promise Finish() => finishPromise;

    public void ShowLogo()
    {
        Log.Debug("ShowLogo");
        logo.SetActive(true);
        logoPromise.Follow(Async.Wait(PageSeconds));
    }

    public void ShowSponsors() => sponsorsPromise.Follow(
        Promise.Attempt(ShowSponsorsPage).Then(() => Log.Debug("Logos shown")));

    public void ShowProgress(bool visible)
    {
        logo.SetActive(LoadingText, visible);
        // The configuration is read only if visible is true, since && stops at a false left side.
        // That lets the constructor hide the bar without needing a configuration.
        logo.SetActive(Bar, visible && Config.showLoadingBar);
        logo.SetActive(BarBase, visible && Config.showLoadingBar);
    }

    public void SetText(string text) => logo.SetText(LoadingText, text);

    public void SetProgress()
    {
        // With the points data loaded and the map at 0.5, the sum is 0.1 * 1 + 0.5 * 0.5 = 0.35,
        // which becomes the bar's horizontal scale.
        var progress = POINTS_DATA_PROGRESS * points_data_load
            + LOCATION_PROVIDER_PROGRESS * location_provider_load
            + MAP_3D_PROGRESS * map_3d_load
            + PROFILE_PROGRESS * profile_load
            + USER_DATA_PROGRESS * user_data_load
            + UI_PROGRESS * ui_load;
        logo.GOChild(Bar).LocalScale = new Vector3(progress, 1, 1);
    }

    /// <summary>The configuration has no share of the bar, which is not up yet when it arrives.</summary>
    public void onConfigDataLoaded()
    {
    }

    public void onProfileLoaded() => Report(out profile_load);

    public void onUserDataLoaded() => Report(out user_data_load);

    public void onPointsDataLoaded() => Report(out points_data_load);

    public void onLocationProviderReady() => Report(out location_provider_load);

    /// <summary>
    /// Takes a fraction despite the parameter's name: 0.5 adds 0.25 to the bar, and 1 adds the
    /// map's whole share.
    /// </summary>
    public void on3DMapLoaded(float loadedPercentage) => Report(out map_3d_load, loadedPercentage);

    public void onUILoaded()
    {
        Report(out ui_load);
        // The wait starts whatever the other stages stand at, so the bar is full during it only if
        // they have reported before.
        finishPromise.Follow(Async.Wait(FullBarSeconds));
    }

    /// <summary>The first-run pages are over, or none were due: the sponsors make way for the bar.</summary>
    public void onAppTutorialDone()
    {
        logo.SetActive(SponsorsPage, false);
        logo.SetColor(LoadingText, Config.appColors.uiPrimaryColor);
        logo.SetColor(BarBase, Config.appColors.uiSecondaryColor);
        logo.SetColor(Bar, Config.appColors.uiPrimaryColor);
        // Stages may have reported while the bar was hidden; this brings its scale up to date.
        // Showing it is left to ShowProgress.
        SetProgress();
    }

    /// <summary>Resolves when the logo has faded, so that the game is already running as the background does.</summary>
    public Promise HideAndDestroy()
    {
        SetText("");
        ShowProgress(false);
        var logoFaded = FadeOut(logoIcon);
        // The background starts to fade only after the icon has, so the prefab is destroyed about
        // 1.2 seconds after the call, while the returned promise resolves after about 0.6.
        logoFaded.Then(() => FadeOut(logo.Child(Background))).Done(logo.Destroy);
        return logoFaded;
    }

    private static Promise FadeOut(AccesibleUI element) =>
        Tween.Do(FadeSeconds, t => element.LayoutRect.Opacity = 1 - t).Promise;

    private Promise ShowSponsorsPage()
    {
        Log.Debug("Show Sponsors");
        logo.SetText(LoadingText, Tfields.LOADING_GAME_01);
        var hasSponsors = !string.IsNullOrEmpty(Config.sponsorsImageUrl);
        logo.SetActive(SponsorsPage, hasSponsors);
        if (logo.HasChild(SponsorsTitle))
        {
            // Templates differ: the title is either a text itself or a holder whose child
            // sponsors_text is the text.
            var isText = logo.Child(SponsorsTitle).HasComponent<Text>();
            SetTitle(isText ? SponsorsTitle : $"{SponsorsTitle}/sponsors_text", Tfields.SPONSORS);
        }

        if (logo.HasChild(CollaboratorsTitle))
        {
            SetTitle(CollaboratorsTitle, Tfields.COLLABORATORS);
        }

        // The time on screen is counted from the picture's arrival, so a slow download does not
        // shorten it. Without a picture address the page stays hidden and there is no wait.
        return hasSponsors ? LoadSponsorsPicture().Then(() => Async.Wait(PageSeconds)) : Promise.Resolved();
    }

    private Promise LoadSponsorsPicture() =>
        new WWWImageDecorator(logo.Child("sponsors/Image"), Config.sponsorsImageUrl).LoadImagePromise;

    private void SetTitle(string path, Tfields text)
    {
        logo.SetText(path, text);
        logo.SetColor(path, Config.appColors.textPrimaryColor);
    }

    /// <summary>
    /// Sets the stage rather than adding to it, so a repeated report does no harm. The out
    /// parameter writes straight to the caller's field, which is why SetProgress already sees the
    /// new value.
    /// </summary>
    private void Report(out float stage, float completion = 1)
    {
        stage = completion;
        SetProgress();
    }
}
