using System.Globalization;
using Desktop.Cameras;
using Desktop.Devices;
using Desktop.Share;
using Desktop.Sound;
using Desktop.Storage;
using Desktop.Tracking;
using Desktop.Video;
using Desktop.Web;

namespace Desktop;

/// <summary>Puts together the platform of a run on a desktop, and owns the devices that need closing.</summary>
public sealed class DesktopDevices : IDisposable
{
    private static readonly TimeSpan InboxInterval = TimeSpan.FromSeconds(1);

    private readonly HttpWeb _web;
    private readonly SdlSound _sound;
    private readonly Timer _inboxTimer;

    public DesktopDevices(LaunchOptions options, ILog log)
    {
        var background = new BackgroundWork();
        var dataFolder = new DiskDataFolder(options.DataFolder);
        var notifications = new InboxNotifications(dataFolder);
        var walker = new SimulatedWalker(ExperienceSite.Describe);
        var sheet = new WindowShareSheet(
            new DiskDataFolder(dataFolder.PathOf("pictures")), SheetWords.For(CultureInfo.CurrentUICulture));
        _web = new HttpWeb(background);
        _sound = new SdlSound(log);
        _inboxTimer = new Timer(_ => background.Post(() => PollInbox(notifications)));
        ScheduleInboxPoll();
        Platform = new Platform
        {
            Clock = new SystemClock(),
            Log = log,
            Background = background,
            Settings = options.Settings,
            Content = new FolderSource(ContentFolder.Locate()),
            Random = new RandomSource(),
            DataFolder = dataFolder,
            Web = _web,
            Sound = _sound,
            Links = new SdlLinkOpener(sheet),
            Clipboard = new SdlClipboard(),
            Device = new DesktopDevice(dataFolder),
            Sensors = new AbsentSensors(),
            Location = new SimulatedReceiver(walker),
            Beacons = new SimulatedBeaconScanner(walker),
            Cameras = new DesktopCameras(options.CameraPicture, Webcam.TryOpen),
            ImageTracker = new FeatureTracker(),
            Video = new DesktopVideo(ContentFolder.Locate(), _sound.Mixer),
            ShareSheet = sheet,
            Notifications = notifications,
            Analytics = new LoggedAnalytics(),
            Permissions = new GrantedPermissions(),
            SystemSettings = new LoggedSystemSettings(),
        };
    }

    public Platform Platform { get; }

    /// <summary>
    /// Opens the sound device, which is left to the owner, who may have a display to find first. Until then what
    /// is played waits in the mixer.
    /// </summary>
    public void StartSound() => _sound.Open();

    public void Dispose()
    {
        _inboxTimer.Dispose();
        _sound.Dispose();
        _web.Dispose();
    }

    // Each look asks for the next, or they would pile up while the window is minimised and no frame runs.
    private void PollInbox(InboxNotifications notifications)
    {
        ScheduleInboxPoll();
        notifications.Poll();
    }

    private void ScheduleInboxPoll() => _inboxTimer.Change(InboxInterval, Timeout.InfiniteTimeSpan);
}
