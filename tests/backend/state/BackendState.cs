namespace Tests.Backend;

/// <summary>The experiences and players that the back end knows, and who a request speaks for.</summary>
internal sealed class BackendState(SampleLibrary samples)
{
    private const string InvalidToken = "INVALID_TOKEN";

    public SampleLibrary Samples => samples;

    public Dictionary<string, HostedExperience> Experiences { get; } = [];

    public List<PlayerAccount> Players { get; } = [];

    public HostedExperience Experience(string id) =>
        Experiences.GetValueOrDefault(id) ?? (Experiences[id] = samples.Load(id));

    public HostedExperience Experience(ReceivedRequest request) => Experience(request["experienceId"]);

    public IEnumerable<PlayerAccount> PlayersOf(HostedExperience experience) =>
        Players.Where(player => player.Experience == experience);

    public PlayerAccount? FindDevice(HostedExperience experience, string device) =>
        PlayersOf(experience).FirstOrDefault(player => player.Device == device);

    /// <summary>The device's account, made if it has none: a client repeats a request whose reply it lost.</summary>
    public PlayerAccount Register(HostedExperience experience, string device)
    {
        if (FindDevice(experience, device) is { } known)
        {
            return known;
        }

        Players.Add(new PlayerAccount($"player-{Players.Count + 1}", device, experience));
        return Players[^1];
    }

    /// <summary>The player whom a request without a token names.</summary>
    public PlayerAccount NamedPlayer(ReceivedRequest request) =>
        PlayersOf(Experience(request)).FirstOrDefault(player => player.Id == request["userId"])
        ?? throw Refusal.NotFound("player", "INVALID_USER");

    public PlayerAccount FormPlayer(ReceivedRequest request) =>
        Players.Find(player => player.Id == request["userId"] && player.Token == request["authToken"])
        ?? throw Refusal.Unauthorized(InvalidToken);

    public PlayerAccount BearerPlayer(ReceivedRequest request) =>
        Players.Find(player => request.Authorization == $"Bearer {player.Token}")
        ?? throw Refusal.Unauthorized(InvalidToken);
}
