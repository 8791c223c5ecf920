namespace Game.Server;

/// <summary>Knows no player, so that every demo starts with the account assistant.</summary>
public sealed class DemoPlayerProfileServerService : IPlayerProfileServerService<ExperienceProfile>
{
    public Promise<ExperienceProfile> GetPlayerProfile(LoginData login) =>
        Promise.Rejected<ExperienceProfile>(new PlayerNotExistsException());

    public Promise<ExperienceProfile> CreatePlayerProfile(
        LoginData login, string username, string gender, Dictionary<string, string> context) =>
        Promise.Resolved(new ExperienceProfile { name = username, gender = gender });
}
