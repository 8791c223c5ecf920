namespace Game.Server;

/// <summary>Knows no device, so that every demo starts by asking for the legal approvals.</summary>
public sealed class DemoLoginServerService : ILoginServerService
{
    public Promise<LoginData> Login(string hardwareID, string loginType) =>
        Promise.Rejected<LoginData>(new UserNotExistsException());

    public Promise<LoginData> CreateUserAndLogin(string hardwareID, string loginType, List<string>? legalApprovals) =>
        Promise.Resolved(new LoginData(hardwareID, "demo-placeholder", position: false));
}
