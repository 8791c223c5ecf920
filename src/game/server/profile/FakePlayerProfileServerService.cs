/*
 * Builds profiles in memory from a name and gender alone, ignoring the login and the context.
 */
namespace Game.Server;

/// <summary>Gives every player a profile without progress.</summary>
public sealed class FakePlayerProfileServerService : IPlayerProfileServerService<ExperienceProfile>
{
    /// <summary>
    /// Never rejects with PlayerNotExistsException, so PlayerProfileCollaborator does not open the
    /// account assistant.
    /// </summary>
    public Promise<ExperienceProfile> GetPlayerProfile(LoginData login) =>
        CreatePlayerProfile(login, "Tomás", nameof(Gender.MALE), []);

    public Promise<ExperienceProfile> CreatePlayerProfile(
        LoginData login, string username, string gender, Dictionary<string, string> context) =>
        Promise.Resolved(new ExperienceProfile { name = username, gender = gender });
}
