/*
 * Checks the device id, passes the login to the chosen back end, and on success looks at the
 * reply's position flag. If the flag is set, it starts a location lookup and posts the result.
 * Both entry points share this path, and differ in the server call and in the exception for an
 * unusable id.
 */
namespace Game.Server;

/// <summary>Signs the visitor in by the device's identifier, and sends a first position when asked for one.</summary>
public sealed class LoginService(
    ILoginServerService server,
    ILocationService locationService,
    IUserPositionServerService positionServer,
    string userId,
    LoginType loginType)
{
    private const string UnsupportedId = "n/a";
    private const string UnsupportedIdMessage = "deviceUniqueIdentifier not supported on this platform";

    private readonly string _type = loginType.ToString();

    public LoginService(
        ILoginServerService server, ILocationService locationService, IUserPositionServerService positionServer)
        : this(server, locationService, positionServer, DeviceId(), LoginType.DEVICE)
    {
    }

    /// <summary>
    /// The id is checked before the server is called, so a device without one causes no request.
    /// </summary>
    public Promise<LoginData> Login() => userId == UnsupportedId
        ? Promise.Rejected<LoginData>(new InvalidUserIdException(UnsupportedIdMessage))
        : server.Login(userId, _type).Then(SendMyFirstLocation);

    /// <summary>
    /// The same check as in Login rejects here with NotSupportedException, so a caller matching on
    /// InvalidUserIdException will not catch it.
    /// </summary>
    public Promise<LoginData> CreateUserAndLogin(List<string>? legalApprovals) => userId == UnsupportedId
        ? Promise.Rejected<LoginData>(new NotSupportedException(UnsupportedIdMessage))
        : server.CreateUserAndLogin(userId, _type, legalApprovals).Then(SendMyFirstLocation);

    /// <summary>The device's id; a lost one is reported first, so that the old player can be found.</summary>
    private static string DeviceId()
    {
        var device = Platform.Current.Device;
        if (device.IdLoss is { } loss)
        {
            Log.Error(loss);
            CrashReporter.reporter.ReportError("DeviceId", loss);
        }

        // A reported loss does not stop the login: the current id is still returned.
        return device.Id;
    }

    /// <summary>
    /// Returns nothing to wait for, so the login resolves without waiting for the location or its
    /// delivery.
    /// </summary>
    private void SendMyFirstLocation(LoginData login)
    {
        if (login.position)
        {
            locationService.GetLocation().Then(location => positionServer.SendPosition(login, location));
        }
    }
}
