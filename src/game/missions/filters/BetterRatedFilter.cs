/*
 * Asks the server for the average scores and ranks them by average plus a share of
 * PopularityBonus, then looks each one up among the given missions.
 */
namespace Game.Missions;

/// <summary>Keeps the best rated missions, with a bonus for those that many have rated.</summary>
public sealed class BetterRatedFilter(ServerService server) : IMissionFilter
{
    public const int MISSIONS_AMOUNT = 50;

    private const float PopularityBonus = 2;

    public Promise<List<Mission>> Filter(List<Mission> missions) =>
        server.GetMissionsAvgScore().Select(ratings => Rank(ratings.scores, missions));

    public string GetDescription() => Ambrivo.model.GetText(Tfields.MOST_RATED_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Place;

    private static List<Mission> Rank(List<AvgRate> scores, List<Mission> missions)
    {
        // The appended 1 keeps Max from failing on an empty list and the division below from
        // dividing by zero.
        var maxScores = scores.Select(score => score.ratesAmount).Append(1).Max();
        // With at most 20 ratings on any mission, an average of 4 from 10 ratings scores 4 + 2 *
        // 10 / 20 = 5. The cut comes before the lookup, so scores without a given mission still
        // take up places.
        return scores
            .OrderByDescending(score => score.avgRate + PopularityBonus * score.ratesAmount / maxScores)
            .Take(MISSIONS_AMOUNT)
            .Select(score => missions.Find(mission => mission.id == score.missionId))
            .OfType<Mission>()
            .ToList();
    }
}
