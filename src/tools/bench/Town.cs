using System.Text.Json.Nodes;
using Tests.Backend;
using Tests.Host;

namespace Tools;

/// <summary>Changes to the test town, to be made before the game starts.</summary>
internal static class Town
{
    public const string Id = "town";

    /// <summary>
    /// The side of the square that added missions are scattered over: all are in sight from its middle.
    /// </summary>
    private const float CrowdMetres = 800;

    private const int Seed = 1;

    /// <summary>Adds missions around the start until there are that many.</summary>
    public static GameDriver WithMissions(this GameDriver game, int count)
    {
        var missions = game.Experience.Missions["missions"]!.AsArray();
        var start = game.Experience.Config["initialPlayerLocation"]!;
        var middle = new SimulatedPlace((double)start["lat"]!, (double)start["lon"]!);
        var random = new Random(Seed);
        while (missions.Count < count)
        {
            var offset = new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f);
            var mission = missions[0]!.DeepClone();
            mission["id"] = $"crowd{missions.Count}";
            mission["location"] = Location(middle.MovedBy(offset * CrowdMetres));
            missions.Add(mission);
        }

        return game;
    }

    public static GameDriver WithRanking(this GameDriver game, int rows)
    {
        var items = Enumerable.Range(0, rows)
            .Select(row => new JsonObject { ["name"] = $"Visitante {row + 1}", ["score"] = 100_000 - row });
        var ranking = new JsonObject { ["items"] = new JsonArray([.. items]) };
        game.Backend.Break(Call.RankingTop, Fault.Reply(ranking.ToJsonString()));
        return game;
    }

    /// <summary>Makes the player one who has checked in everywhere, and has coins to throw.</summary>
    public static GameDriver WithRegular(this GameDriver game)
    {
        game.Account.CollectedItems = 1000;
        game.Account.ObjectivesCompleted.AddRange(
            Tour.Missions.Select(mission => new StoredProfile.Objective(mission, nameof(ObjectiveType.check_in))));
        return game;
    }

    /// <summary>Moves the start, and widens the bounds to hold any walk from it.</summary>
    public static GameDriver StartingAt(this GameDriver game, SimulatedPlace start)
    {
        game.Experience.Config["initialPlayerLocation"] = Location(start);
        game.Experience.Config["mapBounds"] = new JsonObject
        {
            ["lattitude1"] = start.Latitude - 0.1,
            ["longitude1"] = start.Longitude - 0.1,
            ["lattitude2"] = start.Latitude + 0.1,
            ["longitude2"] = start.Longitude + 0.1,
        };
        return game;
    }

    private static JsonObject Location(SimulatedPlace place) =>
        new() { ["lat"] = place.Latitude, ["lon"] = place.Longitude, ["alt"] = 0 };
}
