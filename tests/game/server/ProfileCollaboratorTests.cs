/*
 * Checks how a player's profile is fetched, or created with a name the player chooses, when
 * replies fail or get lost. Start launches the collaborator against the web back end and hands
 * back its promise, which often stays pending until the test acts. Tests then play the user
 * through Choose and Screens.Retry, and compare the screens shown, the warnings and the requests.
 * One Screens object serves as account factory, account screen and error popup, so Shown keeps a
 * single order for them all.
 */
using Tests.Backend;

namespace Tests.GameLayer.Server;

public sealed class ProfileCollaboratorTests : BackendTest
{
    private readonly Screens _screens = new();
    private readonly PlayerAccount _player;

    /// <summary>
    /// The account starts without a profile; tests that need one set it before calling Start.
    /// </summary>
    public ProfileCollaboratorTests() => _player = Backend.AddPlayer(Fair, "phone");

    [Fact]
    public void ANewPlayerWhoseNameIsTakenChoosesAnother()
    {
        Backend.AddPlayer(Fair, "other phone", "Inés");
        var profile = Start();

        Choose("Inés");
        // The rejected name leaves the assistant open: it is neither closed nor shown again.
        Assert.Equal(["assistant", "taken Inés"], _screens.Shown);
        Choose("Inés1984");

        Assert.Equal("Inés1984", Host.Await(profile).name);
        Assert.Equal(["assistant", "taken Inés", "closed"], _screens.Shown);
        Assert.Equal(("Spanish", false), (_player.Language, Host.Analytics.UserIsMale));
        Assert.Contains("RegisterCompleted", Host.Analytics.Names);
        // Only the name conflict is logged. The first fetch found no profile either, but that is
        // an expected answer.
        Assert.Equal(["/profile failed: status 409"], Host.Log.Warnings);
    }

    [Fact]
    public void EveryFetchThatTimesOutLeavesAWarningAndAMissingProfileNone()
    {
        _player.Profile = new StoredProfile("Inés", "FEMALE");
        // The first fetch uses up three stalls and ends in the error popup. The retry meets the
        // fourth and then succeeds, which makes four warnings.
        Backend.Break(Call.Profile, Fault.Stall, times: HttpClient.MAX_RETRIES + 1);
        var profile = Start();
        Host.WaitUntil(() => _screens.Shown.Contains("error"), 60, "the error popup");

        _screens.Retry();

        Assert.Equal("Inés", Host.Await(profile, seconds: 30).name);
        Assert.Equal(
            Enumerable.Repeat($"/experience/{Fair}/user/{_player.Id}/profile failed: no reply in time", 4),
            Host.Log.Warnings);
    }

    [Fact]
    public void FailuresWaitForTheEarlierScreensAndThenOfferARetry()
    {
        _player.Profile = new StoredProfile("Inés", "FEMALE");
        Backend.Break(Call.Profile, Fault.Reply("{}"), times: 1);
        var splash = new Promise();
        var profile = Start(splash);
        // Start has already waited two seconds, so the unusable reply is in, but its error must
        // not cover the earlier screens.
        Assert.Empty(_screens.Shown);

        splash.Resolve();
        Host.Wait(1);
        _screens.Retry();

        Assert.Equal("Inés", Host.Await(profile).name);
        Assert.Equal(["error"], _screens.Shown);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ACreationWithoutAReplyIsRepeatedOnlyIfItDidNotArrive(bool arrived, int repeats)
    {
        var profile = Start();
        // LoseReply lets the request arrive and drops the answer, while Drop keeps it from
        // arriving. MAX_RETRIES of them exhaust the automatic tries, so the error is shown.
        Backend.Break(Call.CreateProfile, arrived ? Fault.LoseReply : Fault.Drop, times: HttpClient.MAX_RETRIES);
        Choose("Inés");

        _screens.Retry();

        Assert.Equal("Inés", Host.Await(profile).name);
        Assert.Equal(["assistant", "error", "closed"], _screens.Shown);
        // If nothing arrived, the retry sends one more creation, 3 + 1 = 4. If the profile was
        // stored, the retry finds it and the count stays at 3.
        Assert.Equal(HttpClient.MAX_RETRIES + repeats, CountOf(Call.CreateProfile));
    }

    [Fact]
    public void APlayerIsNotRefusedTheirOwnNameAfterOneLostReply()
    {
        var profile = Start();
        // The first request stores the profile but its reply is lost, so the automatic second try
        // finds the name in use by the same player. That must count as success and not as a taken
        // name.
        Backend.Break(Call.CreateProfile, Fault.LoseReply, times: 1);

        Choose("Inés");

        Assert.Equal("Inés", Host.Await(profile).name);
        Assert.Equal(["assistant", "closed"], _screens.Shown);
    }

    private Promise<ExperienceProfile> Start(Promise? earlierScreens = null)
    {
        var server = new WebPlayerProfileServerService(Fair, Backend.Address);
        var profile = new TurismPlayerProfileCollaborator(new(server), new AnalyticsService(), _screens, _screens)
            .GetClientProfile(LoginOf(_player), earlierScreens ?? Promise.Resolved());
        // Gives the fetch time to finish and the first screen time to appear; the returned promise
        // may still be pending.
        Host.Wait(2);
        return profile;
    }

    private void Choose(string name)
    {
        _screens.Pressed.Dispatch(new PlayerData(name, "FEMALE", []));
        Host.Wait(2);
    }

    private sealed class Screens : IAccountConfigFactory, IAccountConfigDecorator, IErrorServerService
    {
        public List<string> Shown { get; } = [];

        public SignalR<PlayerData> Pressed { get; } = new();

        /// <summary>
        /// Until an error is shown, pressing retry fails the test.
        /// </summary>
        public Action Retry { get; private set; } = () => Assert.Fail("No retry was offered");

        public ISignalR<PlayerData> OnCreatePlayerPressed => Pressed;

        public IAccountConfigDecorator Create() => this;

        public Promise ShowAccountAssitant() => Show("assistant");

        public Promise CloseAccount() => Show("closed");

        public void OnCreateUserError(string createdUserName) => Show($"taken {createdUserName}");

        public void OnError(Action retryAction)
        {
            Show("error");
            Retry = retryAction;
        }

        private Promise Show(string screen)
        {
            Shown.Add(screen);
            return Promise.Resolved();
        }
    }
}
