/*
 * Plays whole visits through the facade and the services around it, against the web, demo and fake
 * back ends. Building a Visit runs the start-up in order: config, login, profile, missions, then
 * the services and signal handlers, and finally activation. CompleteEverything then works through
 * the playable missions one objective at a time, and the tests read the result from Ambrivo.model
 * and from the visit's services. The second test plays on the web, restarts both sides and expects
 * the same profile again.
 */
using Tests.Backend;

namespace Tests.GameLayer.Server;

/// <summary>A visit from the first login to the last objective, against each kind of back end.</summary>
public sealed class PlayThroughTests
{
    /// <summary>
    /// The fake back end is the one that gives no prizes.
    /// </summary>
    [Theory]
    [InlineData(ServerTypes.web, true)]
    [InlineData(ServerTypes.demo, true)]
    [InlineData(ServerTypes.fake, false)]
    public void PlayingEarnsPointsLevelsTicketsPrizesAndTrophies(ServerTypes type, bool givesPrizes)
    {
        using var host = new TestHost();
        using var backend = new BackendServer(() => host.Clock.Now);
        var visit = new Visit(host, type, backend);

        visit.CompleteEverything();

        var profile = Ambrivo.model.experienceProfile;
        Assert.True(LevelUtils.FromScore(profile.score).level > 1);
        Assert.Contains("level", visit.Announced);
        Assert.True(host.Await(visit.Server.GetUserTickets()) > 0);
        Assert.Equal(givesPrizes, profile.giftsReceived.Count > 0);
        // A prize may be won only once in a visit, however many objectives are completed.
        Assert.Distinct(profile.giftsReceived.Select(gift => gift.id));
        Assert.True(visit.Trophies.GetCompletedTrophiesNum() > 0);
        Assert.NotEmpty(host.Await(visit.Server.GetRanking()).items);
        Assert.NotEmpty(host.Await(visit.RateRanking.GetRanking(visit.Login)).Ranking);
        Assert.Empty(host.Log.Errors.Concat(host.Log.Warnings));
        // Only the web back end may send web requests; demo and fake have to manage without.
        Assert.Equal(type == ServerTypes.web, host.Web.Requests.Count > 0);
    }

    [Fact]
    public void ProgressOnTheWebSurvivesARestartOfBothSidesAndADamagedCache()
    {
        // Declared before the hosts and the back end, and so disposed after them.
        using var files = new TestDataFolder();
        // The back end outlives the first host, so its time is not taken from either host's clock.
        using var backend = new BackendServer(() => new SteppedClock().Now);
        string progress;
        using (var host = new TestHost(files))
        {
            var visit = new Visit(host, ServerTypes.web, backend);
            visit.CompleteEverything();
            host.Await(visit.Server.UsePrize(Ambrivo.model.experienceProfile.giftsReceived[0].id));
            // Both calls finish before the profile is written out, so a used prize is part of the
            // progress that must survive.
            host.Await(visit.Server.GetUserTickets());
            progress = Json.Write(Ambrivo.model.experienceProfile);
        }

        backend.Stop();
        // The cached missions are cut off in the middle of the JSON, so the next start has to
        // fetch them again without failing.
        files.WriteText("cache_missions_town.json", "{\"key\":");
        backend.Start();

        using var nextDay = new TestHost(files);
        _ = new Visit(nextDay, ServerTypes.web, backend);
        Assert.Equal(progress, Json.Write(Ambrivo.model.experienceProfile));
        // The counts cover both runs: the user was created in the first and only logged in during
        // the second, while the missions were fetched in each.
        Assert.Equal((1, 2), (backend.RequestsTo(Call.CreateUser).Count, backend.RequestsTo(Call.Missions).Count));
    }

    /// <summary>The back-end half of start-up, without its screens.</summary>
    private sealed class Visit
    {
        private readonly TestHost _host;

        /// <summary>
        /// The order of the steps matters. Loading the profile needs the login, the profile is in
        /// the model before the missions load, and the handlers are attached before Active is set,
        /// so that they hear what play announces.
        /// </summary>
        public Visit(TestHost host, ServerTypes type, BackendServer backend)
        {
            _host = host;
            var config = new ServerConfig { serverType = type, serverAddress = backend.Address, experienceId = "town" };
            AmbrivoApi api = type switch
            {
                ServerTypes.web => new WebServerApi(config.serverAddress, config.experienceId),
                ServerTypes.demo => new DemoApi("", ""),
                _ => EditionTypes.Create<FakeApi>().First(),
            };
            Server = new ServerService(api, new AccesibleUI(host.Canvas));
            host.Await(Server.InitializeConfigData());
            Login = LogIn(config);
            Server.SetLoginData(Login);
            // One expression gives the injector and the model the same profile object, so a change
            // made through one is seen through the other.
            Injector.Instance.AddService(Ambrivo.model.experienceProfile = LoadProfile(config));
            host.Await(Server.InitializePointsData());
            Server.SetLocationProvicer(new StandingVisitor(39.47, -3.54));
            RateRanking = new RateRankingService(RateRankingServerFactory.GetApiFromConfig(config));
            Trophies = new TrophiesService(Server) { Active = true };
            Announced = ProgressLog.Of(Server);
            // These two handlers link the facade to the trophies and the broadcaster, so that
            // objectives and new levels reach them as play goes on.
            Server.OnObjectiveAccomplished.Add(done => Trophies.OnObjectiveDone(done.missionId, done.type));
            Server.OnLevelIncreased.Add(() => Broadcaster.Broadcast(nameof(GameEvents.LEVEL_INCREASED)));
            Server.Active = true;
        }

        public ServerService Server { get; }

        public LoginData Login { get; }

        public RateRankingService RateRanking { get; }

        public TrophiesService Trophies { get; }

        public List<string> Announced { get; }

        public void CompleteEverything()
        {
            // The list is fixed before play starts, so a mission whose status changes along the
            // way is still completed and checked.
            var playable = Ambrivo.model.GetMissionsWithObjectives().FindAll(mission =>
                Ambrivo.model.GetMissionStatus(mission) is MissionActive.ACTIVE or MissionActive.ALWAYS_ACTIVE);
            foreach (var mission in playable)
            {
                // Objectives run strictly one after another. Their names must match members of
                // ObjectiveType, since Enum.Parse throws on others.
                mission.objectiveTypes.ForEach(
                    type => _host.Await(Complete(mission.id, Enum.Parse<ObjectiveType>(type))));
            }

            _host.Wait(1);
            Assert.All(playable, mission => Assert.Contains($"mission {mission.id}", Announced));
        }

        /// <summary>
        /// Types without a case of their own are completed as data extraction, with a fixed
        /// question and sticker.
        /// </summary>
        private Promise<bool> Complete(string missionId, ObjectiveType type) => type switch
        {
            ObjectiveType.check_in => Server.DoCheckIn(missionId),
            ObjectiveType.selfie => Server.SelfieDone(missionId),
            ObjectiveType.play_ar => Server.PlayedPyrelleGame(missionId),
            ObjectiveType.search_ar => Server.FoundAR(missionId),
            ObjectiveType.search_image => Server.FoundARImage(missionId),
            ObjectiveType.trivial => Server.CompleteTrivialObjective(missionId),
            _ => Server.CompleteDataExtractionObjective(missionId, "question", "sticker"),
        };

        private LoginData LogIn(ServerConfig config)
        {
            var service = new LoginService(
                new LoginServerServiceFactory(config).Get(),
                new FirstLocationService(nameof(LocationProviders.touchscreen)),
                new UserPositionServerServiceFactory(config).Get());
            // The first visit of a device is rejected as unknown and falls through to creating the
            // user; on a later visit the login succeeds and nothing is created. Recover does not
            // look at the cause, so another failure would lead to a creation too.
            return _host.Await(service.Login().Recover(_ => service.CreateUserAndLogin(["LEGAL_TERMS"])));
        }

        private ExperienceProfile LoadProfile(ServerConfig config)
        {
            var service = new ExperienceProfileServerServiceFactory(config).Get();
            // Works like the login: fetch first, and create the profile only if the fetch is
            // rejected.
            return _host.Await(
                service.GetPlayerProfile(Login).Recover(_ => service.CreatePlayerProfile(Login, "Inés", "FEMALE", [])));
        }
    }
}
