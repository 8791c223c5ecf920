namespace Game.Server;

/// <summary>The body of a device's first login, with the legal texts that the visitor accepted.</summary>
public sealed class CreateUserRequest(
    string deviceId, string applicationId, string loginType, List<string>? legalApprovals, string device)
    : LoginRequest(deviceId, applicationId, loginType)
{
    public readonly List<string> legalApprovals = legalApprovals ?? [];
    public readonly string device = device;
}
