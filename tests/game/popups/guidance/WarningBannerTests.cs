/*
 * Checks which location problem WarningDecorator shows, for how long, and where a tap on it leads.
 * Report passes a status to the banner and lets time run, ShowOutOfBoundsInfo sets a separate
 * warning, and Warning reads the result from the view. Enable makes the banner judge again after
 * the time or the configuration has changed.
 */
namespace Tests.GameLayer.Popups;

public sealed class WarningBannerTests : ModelFixture
{
    private readonly AccesibleUI _view;
    private readonly WarningDecorator _banner;

    public WarningBannerTests()
    {
        Model.withConfig(new DemoExperienceConfig()).config.locationProviderType = nameof(LocationProviders.gps);
        _view = new AccesibleUI(Host.Show("popups/message_warning"));
        _banner = new WarningDecorator(_view);
    }

    /// <summary>
    /// Null stands for a hidden banner, so one value tells both whether it shows and what it says.
    /// </summary>
    private string? Warning => _view.activeSelf ? _view.Child<Text>("Text").Content : null;

    [Fact]
    public void OnlyALossThatLastsASecondIsShown()
    {
        Report(LocationStatus.GPS_DISABLED, seconds: 0.5);
        // The loss lasted half a second. The wait after OK would give a warning left pending the
        // time to appear.
        Report(LocationStatus.OK);
        Assert.Null(Warning);

        Report(LocationStatus.GPS_NOT_FOUND);
        Assert.Equal(TextOf(Tfields.GPS_OFF), Warning);

        Report(LocationStatus.WEAK);
        Assert.Null(Warning);
    }

    [Fact]
    public void ATapLeadsToTheSettingThatIsOff()
    {
        _banner.ShowOutOfBoundsInfo(true);
        Host.Tap("background");
        // Being out of bounds has no setting to open. The counts are never reset, so the later
        // pairs include the earlier taps.
        Assert.Equal((0, 0), (Host.SystemSettings.Opened.Count, Host.SystemSettings.BluetoothRequests));

        Report(LocationStatus.BT_NOT_FOUND);
        Host.Tap("background");
        Assert.Equal(TextOf(Tfields.BT_OFF), Warning);
        Assert.Equal((0, 1), (Host.SystemSettings.Opened.Count, Host.SystemSettings.BluetoothRequests));

        Report(LocationStatus.GPS_DISABLED);
        Host.Tap("background");
        Assert.Equal((1, 1), (Host.SystemSettings.Opened.Count, Host.SystemSettings.BluetoothRequests));
    }

    [Fact]
    public void OutOfBoundsOutlastsAGoodSignalUntilTheVisitorIsBack()
    {
        _banner.ShowOutOfBoundsInfo(true);
        // WEAK clears a lost signal, as the first test shows, but not this warning, which needs an
        // explicit false.
        Report(LocationStatus.WEAK);
        Assert.Equal(TextOf(Tfields.OUT_OF_BOUNDS), Warning);

        _banner.ShowOutOfBoundsInfo(false);
        Assert.Null(Warning);
    }

    [Fact]
    public void AWarningWaitsForTheOpeningAndNeverShowsToThoseWhoWalkByTaps()
    {
        Config.openDates = new AppOpenDates("2027-05-14 18:00", "2028-01-01");
        SetLocalTime("17:00");
        Report(LocationStatus.GPS_DISABLED);
        Assert.Null(Warning);

        SetLocalTime("18:01");
        // No new status is reported after the opening at 18:00; Enable has to bring up the loss
        // remembered from before.
        _banner.Enable(true);
        Assert.Equal(TextOf(Tfields.GPS_OFF), Warning);
        Assert.True(TestHost.CanTap(Host.Find("background")));

        Config.locationProviderType = nameof(LocationProviders.touchscreen);
        _banner.Enable(true);
        Assert.Null(Warning);
    }

    private static string TextOf(Tfields key) => Model.GetText(key).Value;

    /// <summary>
    /// The default wait of 1.2 seconds is just longer than the second a loss must last before it is
    /// shown.
    /// </summary>
    private void Report(LocationStatus status, double seconds = 1.2)
    {
        _banner.LocationStatusChanged(status);
        Host.Wait(seconds);
    }
}
