/*
 * Checks what a device's login returns, sends and logs, including the upload of the first position
 * that follows it. CreateService wires a LoginService to the web back end with a chosen location
 * provider; the tests then compare the outcome of its promises with the requests received and the
 * lines logged. The last test leaves the login aside and checks the ranking of commentators
 * through its own service.
 */
using Tests.Backend;

namespace Tests.GameLayer.Server;

public sealed class LoginTests : BackendTest
{
    [Fact]
    public void ANewDeviceIsUnknownUntilItsUserIsCreated()
    {
        var service = CreateService("touchscreen");
        Assert.IsType<UserNotExistsException>(Host.AwaitRejection(service.Login()));

        var created = Host.Await(service.CreateUserAndLogin(null));

        Assert.Equal(created.token, Host.Await(service.Login()).token);
        // The body is compared as text, so field order counts too. The null passed as approvals
        // must go out as an empty list.
        Assert.Equal(
            """{"username":"test-device-7f3a","applicationId":"fair","type":"DEVICE","""
            + "\"legalApprovals\":[],\"device\":\"ANDROID\"}",
            Backend.RequestsTo(Call.CreateUser).Single().Body);
    }

    /// <summary>
    /// The last case is a success status with an empty body: without login data it counts as a
    /// server failure as well.
    /// </summary>
    [Theory]
    [InlineData(500, "<html>")]
    [InlineData(401, """{"code":"BANNED"}""")]
    [InlineData(200, "")]
    public void AnyOtherFailureOfTheLoginIsTheServers(int status, string body)
    {
        Backend.Break(Call.Login, Fault.Status(status, body));

        Assert.IsType<ServerException>(Host.AwaitRejection(CreateService("gps").Login()));
    }

    [Fact]
    public void ADeviceWithoutAnIdentifierSendsNothing()
    {
        Host.Device.Id = "n/a";

        // Login and user creation both have to reject before a request goes out.
        Assert.IsType<InvalidUserIdException>(Host.AwaitRejection(CreateService("gps").Login()));
        Host.AwaitRejection(CreateService("gps").CreateUserAndLogin([]));
        Assert.Empty(Backend.Requests);
    }

    [Theory]
    [InlineData("gps", """{"lat":39.5,"lon":-3.25,"alt":0}""")]
    [InlineData("gps_indooratlas", "null")]
    public void TheFirstPositionFollowsTheLoginWithoutHoldingItUp(string provider, string expected)
    {
        var player = Backend.AddPlayer(Fair, Host.Device.Id);
        Host.Await(CreateService(provider).Login());

        Host.Wait(5);
        // The login has already resolved by now, so it did not wait for a position. With gps the
        // reported altitude of 600 is sent as alt 0.
        Host.Location.Report(39.5, -3.25, altitude: 600);
        Host.Wait(2);
        Host.Await(CreateService(provider).Login());
        Host.Wait(2);

        // Two logins through two separate services must still give a single upload.
        var sent = Assert.Single(Backend.RequestsTo(Call.Position));
        Assert.Equal((expected, $"Bearer {player.Token}"), (sent.Body, sent.Authorization));
    }

    [Theory]
    [InlineData(Call.Login, "stall", "/login failed: no reply in time")]
    [InlineData(Call.Login, "drop", "/login failed: no connection (")]
    [InlineData(Call.Position, "status", "/player/position failed: status 503")]
    [InlineData(Call.Position, "stall", "/player/position failed: no reply in time")]
    public void EveryFailedRequestLeavesAWarningWithItsPathAndCauseAndNothingItCarried(
        Call call, string fault, string warning)
    {
        var player = Backend.AddPlayer(Fair, Host.Device.Id);
        Backend.Break(call, fault switch
        {
            "stall" => Fault.Stall,
            "drop" => Fault.Drop,
            _ => Fault.Status(503, Host.Device.Id),
        });

        // With gps_indooratlas a position is sent although no location is reported here, which the
        // two Position cases rely on.
        CreateService("gps_indooratlas").Login();
        // A status is final after one try; a stall or a drop is tried MAX_RETRIES times, with a
        // warning for each.
        var tries = fault == "status" ? 1 : HttpClient.MAX_RETRIES;
        Host.WaitUntil(() => Host.Log.Warnings.Count() >= tries, 60, "a warning for each try");
        // One more second gives a surplus request or warning time to show up before the counts are
        // compared.
        Host.Wait(1);

        Assert.Equal((tries, tries), (CountOf(call), Host.Log.Warnings.Count()));
        Assert.All(Host.Log.Warnings, line => Assert.StartsWith(warning, line));
        // The 503 reply has the device's identifier as its body, so a warning that quoted the body
        // would fail here.
        Assert.DoesNotContain(Host.Log.Lines, line => line.Contains(Host.Device.Id) || line.Contains(player.Token));
    }

    [Fact]
    public void AnUnknownDeviceIsAnAnswerAndNoFailure()
    {
        // No player was added, so the back end does not know the device. That answer is neither
        // retried nor logged.
        Host.AwaitRejection(CreateService("gps").Login());

        Assert.Single(Backend.RequestsTo(Call.Login));
        Assert.Empty(Host.Log.Lines);
    }

    [Fact]
    public void TheRateRankingPlacesThePlayerAmongThoseWhoComment()
    {
        var login = LoginOf(Backend.AddPlayer(Fair, "phone", "Inés"));
        Hosted.RatingsOf("wheel").Add(new StoredRating("Alta", 5, "Bruno", "b"));
        var service = new RateRankingService(new WebRateRankingServerService(Backend.Address, Fair));

        var ranking = Host.Await(service.GetRanking(login));

        // Inés has no comment yet: she is missing from the list but still gets an entry of her
        // own, in position 2 behind Bruno's single rating.
        Assert.Equal(("Bruno", "Inés"), (ranking.Ranking.Single().PlayerName, ranking.PlayerRanking.PlayerName));
        Assert.Equal(2, Host.Await(service.GetPlayerRankingPosition(login)));
    }

    private LoginService CreateService(string provider)
    {
        var config = new ServerConfig { experienceId = Fair, serverAddress = Backend.Address };
        return new LoginService(
            new LoginServerServiceFactory(config).Get(),
            new FirstLocationService(provider),
            new UserPositionServerServiceFactory(config).Get());
    }
}
