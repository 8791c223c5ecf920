namespace Game.Server;

/// <summary>The body of a login: which device, in which experience.</summary>
public class LoginRequest(string deviceId, string applicationId, string loginType)
{
    public readonly string username = deviceId;
    public readonly string applicationId = applicationId;
    public readonly string type = loginType;
}
