namespace Tests.Backend;

/// <summary>One experience on the back end: its records in the wire format, and its ratings and captors.</summary>
public sealed class HostedExperience(string id, JsonNode config, JsonNode missions)
{
    private readonly Dictionary<string, List<StoredRating>> _ratings = [];

    public string Id => id;

    public JsonNode Config => config;

    public JsonNode Missions => missions;

    public JsonNode Translations { get; init; } = new JsonObject();

    public JsonNode Directory { get; init; } = new JsonObject();

    /// <summary>The name of the player who holds each captured mission, by mission id.</summary>
    public Dictionary<string, string> Captors { get; } = [];

    internal IEnumerable<string> MissionIds => Ids(missions["missions"]);

    internal IEnumerable<string> PrizeIds => Ids(config["prizesConfig"]?["prizes"]);

    public JsonNode Mission(string missionId) =>
        missions["missions"].Items().LastOrDefault(mission => (string?)mission["id"] == missionId)
        ?? throw Refusal.NotFound("mission");

    /// <summary>The mission's ratings, newest first.</summary>
    public List<StoredRating> RatingsOf(string missionId) =>
        _ratings.GetValueOrDefault(missionId) ?? (_ratings[missionId] = []);

    internal int ObjectiveScore(string missionId, string type)
    {
        var objective = ObjectivesOf(Mission(missionId), type).FirstOrDefault() ?? throw Refusal.NotFound("objective");
        return (int?)objective["score"] ?? 0;
    }

    internal int CountObjectives(string type) =>
        missions["missions"].Items().Sum(mission => ObjectivesOf(mission, type).Count());

    /// <summary>The last threshold only closes the last level; no level starts at it.</summary>
    internal int LevelOf(int score) =>
        1 + (config["levelTable"]?["scoreThresholds"]).Items().SkipLast(1).Count(start => score >= (int)start);

    internal bool ContestSays(string setting) => (bool?)config["contestConfig"]?[setting] ?? false;

    private static IEnumerable<string> Ids(JsonNode? list) =>
        list.Items().Select(item => (string?)item["id"]).OfType<string>();

    private static IEnumerable<JsonNode> ObjectivesOf(JsonNode mission, string type) =>
        mission["missionObjectives"].Items().Where(objective => (string?)objective["key"] == type);
}
