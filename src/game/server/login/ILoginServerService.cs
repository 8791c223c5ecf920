namespace Game.Server;

/// <summary>A back end's way of signing a device in.</summary>
public interface ILoginServerService
{
    /// <summary>Rejects with <see cref="UserNotExistsException"/> for a device that has no user yet.</summary>
    Promise<LoginData> Login(string hardwareID, string loginType);

    Promise<LoginData> CreateUserAndLogin(string hardwareID, string loginType, List<string>? legalApprovals);
}
