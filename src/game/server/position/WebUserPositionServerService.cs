namespace Game.Server;

/// <summary>Posts the player's position to the experience's back end.</summary>
public sealed class WebUserPositionServerService(string baseUrl) : IUserPositionServerService
{
    private readonly BackendClient _backend = new(baseUrl);

    public Promise SendPosition(LoginData login, Location? location) =>
        _backend.PostJson($"/player/position", location, bearer: login);
}
