/*
 * Sets up what the server tests share: a TestHost for the engine side, a BackendServer that runs
 * on the host's clock, and one experience hosted on it. Derived classes talk to the backend
 * through the API under test and use Hosted, LoginOf and CountOf to arrange or check the server's
 * side.
 */
using System.Text.Json.Nodes;
using Tests.Backend;

namespace Tests.GameLayer.Server;

/// <summary>A run of the engine beside a real back end, which hosts a small fair of three missions.</summary>
public abstract class BackendTest : IDisposable
{
    protected const string Fair = "fair";

    /// <summary>
    /// Leaves out trophies, agenda, stickers and map bounds, which tests expect to be filled in.
    /// The first level threshold, 150, lies between one and two check-ins of 100 points.
    /// </summary>
    private const string FairConfig = """
        {
          "name": "Feria",
          "openDates": { "start": "01/01/2027 00:00 +01:00", "end": "01/01/2028 00:00 +01:00" },
          "texts": { "texts": [
            { "textField": "CONNECTION_ERROR_TITLE", "text": { "value": "Sin conexión" } },
            { "textField": "CONNECTION_ERROR_TEXT", "text": { "value": "Comprueba la red" } },
            { "textField": "RETRY", "text": { "value": "Reintentar" } },
            { "textField": "OK", "text": { "value": "Vale" } } ] },
          "languages": ["Spanish"],
          "appFilters": { "filters": ["none"] },
          "levelTable": { "scoreThresholds": [150, 1000, 5000] },
          "prizesConfig": { "prizes": [{ "id": "churros" }] },
          "contestConfig": { "enabledTicketDelivery": true, "ticketsForFillAlbum": true },
          "socialConfig": { "hashtag": "", "facebookUrl": "" },
          "scaleConfig": { "scaleFactor": 1, "missionScaleFactor": 1 },
          "collectableConfig": { "closeSpawnRadiusM": 15 },
          "initialPlayerLocation": { "lat": 39.5, "lon": -3.5, "alt": 2 },
          "arGameConfig": {}, "map2DConfig": {}, "missionDistanceConfig": {}
        }
        """;

    /// <summary>
    /// Order and gaps matter: the first and third missions have no location and must be given one,
    /// while "tent", the second, must keep its own.
    /// </summary>
    private const string FairMissions = """
        { "missions": [
          { "id": "wheel", "capturable": true, "missionObjectives": [
            { "key": "check_in", "score": 100 }, { "key": "selfie", "score": 100 } ] },
          { "id": "tent", "location": { "lat": 39.501, "lon": -3.501 }, "missionObjectives": [
            { "key": "quiz_dataextraction", "score": 10 }, { "key": "play_ar", "score": 1 },
            { "key": "search_ar", "score": 2 }, { "key": "search_image", "score": 3 },
            { "key": "trivial", "score": 4 } ] },
          { "id": "stall", "missionObjectives": [{ "key": "quiz_dataextraction", "score": 10 }] }
        ] }
        """;

    protected BackendTest()
    {
        // The clock is read at each call, so moving the host's time moves the server's too. Host
        // exists already, since property initializers run before this body.
        Backend = new BackendServer(() => Host.Clock.Now);
        // Parsed anew for each test, so changes to the hosted data do not leak into another.
        Hosted = new HostedExperience(Fair, JsonNode.Parse(FairConfig)!, JsonNode.Parse(FairMissions)!);
        Backend.Host(Hosted);
    }

    protected TestHost Host { get; } = new();

    protected BackendServer Backend { get; }

    protected HostedExperience Hosted { get; }

    public void Dispose()
    {
        // The backend goes first, because its clock reads from Host.
        Backend.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LoginData LoginOf(PlayerAccount player) => new(player.Id, player.Token, position: false);

    /// <summary>
    /// Counts what reached the backend, so 0 means that the client sent nothing.
    /// </summary>
    protected int CountOf(Call call) => Backend.RequestsTo(call).Count;
}
