/*
 * Posts login and registration bodies through one BackendClient, and turns login failures into the
 * exceptions that callers tell apart.
 */
namespace Game.Server;

/// <summary>Signs the device in at the experience's back end.</summary>
public sealed class WebLoginServerService(string experienceId, string baseUrl) : ILoginServerService
{
    private const string UnknownDevice = "INVALID_CREDENTIALS";

    private readonly BackendClient _backend = new(baseUrl);

    /// <summary>
    /// An HttpException whose body carries the code INVALID_CREDENTIALS becomes
    /// UserNotExistsException; any other failure is wrapped as the cause of a ServerException.
    /// </summary>
    public Promise<LoginData> Login(string hardwareID, string loginType) =>
        _backend.PostJson<LoginData>($"/login", new LoginRequest(hardwareID, experienceId, loginType), UnknownDevice)
            .Recover(error => Promise.Rejected<LoginData>(
                ServerException.Unless<UserNotExistsException>(UnknownDevice, error)));

    /// <summary>
    /// Failures here are not translated, so they reach the caller as the client gave them.
    /// </summary>
    public Promise<LoginData> CreateUserAndLogin(string hardwareID, string loginType, List<string>? legalApprovals) =>
        _backend.PostJson<LoginData>(
            $"/player",
            new CreateUserRequest(hardwareID, experienceId, loginType, legalApprovals, nameof(Device.ANDROID)));
}
