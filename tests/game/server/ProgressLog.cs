/*
 * Subscribes to the facade's signals and appends a line to one list as each fires, so the list
 * keeps their order. The list stays live after Of returns and grows with later signals; those sent
 * before the call are missing from it.
 */
namespace Tests.GameLayer.Server;

/// <summary>Writes down what the facade announces, a line to an event.</summary>
internal static class ProgressLog
{
    public static List<string> Of(ServerService server)
    {
        var lines = new List<string>();
        server.OnObjectiveAccomplished.Add(done => lines.Add($"objective {done.type}"));
        server.OnHotPrizeWon.Add(gift => lines.Add($"prize {gift.id}"));
        server.OnMissionAccomplished.Add(id => lines.Add($"mission {id}"));
        server.OnLevelIncreased.Add(() => lines.Add("level"));
        server.OnExperiencePointsChanged.Add(() => lines.Add("points"));
        server.OnTicketsWon.Add(tickets => lines.Add($"tickets {tickets}"));
        server.OnSuccessfullyCaptured.Add(id => lines.Add($"captured {id}"));
        return lines;
    }
}
