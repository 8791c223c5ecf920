/*
 * Checks InboxNotifications, which takes JSON files from an inbox folder as remote messages and
 * fires local ones when they are due. Both happen during Poll, and the helper of that name moves
 * the host's clock on by a second before each one. Subscription and tags are kept in the data
 * folder, which tests confirm by reading them back from a new instance or from the file.
 */
using Desktop.Devices;

namespace Tests.EngineLayer;

public sealed class InboxNotificationsTests : IDisposable
{
    private const string Message = """{"title": "Fuegos", "body": "A las diez", "data": "m7"}""";

    private readonly TestHost _host = new();
    private readonly InboxNotifications _notifications;
    private readonly List<DeviceNotification> _received = [];

    public InboxNotificationsTests()
    {
        _notifications = new InboxNotifications(_host.DataFolder);
        _notifications.RegisterForRemote();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFileWaitsForAListenerAndForItsWriterThenArrivesOnce()
    {
        // Nine characters end right after the first colon, like a file whose writer is still at
        // work. It must be left in place until it is complete, not dropped as rubbish.
        _host.DataFolder.WriteText("inbox/a.json", Message[..9]);
        _host.DataFolder.WriteText("inbox/b.json", "rubbish");
        // Nobody is listening yet, so these polls must not use up the files.
        Poll(times: 3);
        _notifications.RemoteReceived += _received.Add;
        Poll();
        _host.DataFolder.WriteText("inbox/a.json", Message);
        // Several polls after the file is complete show that the message arrives once, and that
        // the unreadable file is warned about once.
        Poll(times: 3);

        var message = Assert.Single(_received);
        Assert.Equal(("Fuegos", "A las diez"), (message.Android?.ContentTitle, message.AlertBody));
        Assert.Equal("m7", message.UserInfo?["data"]);
        Assert.Contains("b.json", Assert.Single(_host.Log.Warnings));
    }

    [Fact]
    public void TheSwitchAndTheTagsAreStoredAndNothingArrivesWhileOff()
    {
        _notifications.RemoteReceived += _received.Add;
        _notifications.SetTag("email", "ok");
        Assert.True(new InboxNotifications(_host.DataFolder).IsSubscribed);

        _notifications.UnregisterForRemote();
        _host.DataFolder.WriteText("inbox/a.json", Message);
        Poll();

        Assert.Empty(_received);
        Assert.False(new InboxNotifications(_host.DataFolder).IsSubscribed);
        // Unsubscribing rewrites the switch but must keep the tags set before it.
        Assert.Contains("\"email\": \"ok\"", _host.DataFolder.ReadText("push.json"));
    }

    /// <summary>
    /// The first is due at 30 s. The polls stop at 29 s with nothing received, then go on to 119 s,
    /// which takes in the repeat at 90 s but not the one at 150 s.
    /// </summary>
    [Theory]
    [InlineData(NotificationRepeat.None, 1)]
    [InlineData(NotificationRepeat.Minute, 2)]
    public void ALocalNotificationFiresWhenDue(NotificationRepeat repeat, int times)
    {
        _notifications.LocalReceived += _received.Add;
        _notifications.ScheduleLocal(
            new() { FireDate = _host.Clock.Now.DateTime.AddSeconds(30), RepeatInterval = repeat });

        Poll(times: 29);
        Assert.Empty(_received);
        Poll(times: 90);

        Assert.Equal(times, _received.Count);
    }

    private void Poll(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            _host.Clock.Advance(1);
            _notifications.Poll();
        }
    }
}
