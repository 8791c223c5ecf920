/*
 * Answers both calls with an already resolved promise that echoes the device id as the player id,
 * so no request leaves the game.
 */
namespace Game.Server;

/// <summary>Signs every device in.</summary>
public sealed class FakeLoginServerService : ILoginServerService
{
    /// <summary>
    /// With position false, LoginService sends no first location after this login.
    /// </summary>
    public Promise<LoginData> Login(string hardwareID, string loginType) =>
        Promise.Resolved(new LoginData(hardwareID, "fake-placeholder", position: false));

    public Promise<LoginData> CreateUserAndLogin(string hardwareID, string loginType, List<string>? legalApprovals) =>
        Login(hardwareID, loginType);
}
