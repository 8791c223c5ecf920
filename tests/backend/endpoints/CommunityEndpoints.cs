/*
 * Answers the requests about ratings, captured missions and two rankings, all computed afresh from
 * the shared state. Rate and Capture are the handlers that change it: Rate stores a rating with
 * both the experience and the player's profile, and Capture records the holder of a mission by
 * name. One ranking orders players by the number of missions they rated, through Commentators; the
 * other orders profiles by score, through Rivals.
 */
namespace Tests.Backend;

/// <summary>What players see of each other: ratings, captures and rankings.</summary>
internal sealed class CommunityEndpoints(BackendState state)
{
    private const string Poi = "/experience/{experienceId}/poi";
    private const string RateRanking = "/experience/{experienceId}/rate/ranking";
    private const int RankingLength = 100;
    /// <summary>
    /// Points count ratings, not comments: three ratings, two of them with a comment, make 30
    /// points and 2 comments.
    /// </summary>
    private const int PointsPerRating = 10;
    private const int FreeLife = 3;
    private const int HeldLife = 5;

    public Route[] Routes =>
    [
        Route.Command(Call.Rate, Poi + "/{missionId}/rate", Rate),
        Route.Get(Call.MissionRate, Poi + "/{missionId}/rate",
            r => Wire.Json(Average(state.Experience(r), r["missionId"]))),
        Route.Get(Call.AllRates, Poi + "/rates", AllRates),
        Route.Get(Call.Comments, Poi + "/{missionId}/comments", Comments),
        Route.Post(Call.Captors, Poi + "/captors", Captors),
        Route.Post(Call.Capture, Poi + "/{missionId}/capture", Capture),
        Route.Get(Call.CaptureLife, Poi + "/{missionId}/capture/life", CaptureLife),
        Route.Post(Call.RankingTop, "/ranking/top", RankingTop),
        Route.Post(Call.RankingRank, "/ranking/rank", RankingRank),
        Route.Get(Call.RateRanking, RateRanking + "/{userId}", CommentatorsTop),
        Route.Get(Call.RateRankingPosition, RateRanking + "/player/{userId}/position",
            r => Wire.Json(Commentators(state.NamedPlayer(r)).Place)),
    ];

    private static object Average(HostedExperience experience, string missionId)
    {
        // Without ratings, DefaultIfEmpty supplies a single zero, so the average is 0 with an
        // amount of 0 where Average alone would throw.
        var stars = experience.RatingsOf(missionId).ConvertAll(rating => rating.Valoration);
        return new { missionId, avgRate = stars.DefaultIfEmpty().Average(), ratesAmount = stars.Count };
    }

    /// <summary>Everyone who has rated, best first, with the player's own row and place.</summary>
    private static (List<Commentator> All, Commentator Own, int Place) Commentators(PlayerAccount player)
    {
        // A lookup gives an empty group for an unknown key, so a player who has rated nothing
        // still gets an own row, with 0 points.
        var ratings = player.Experience.MissionIds.SelectMany(player.Experience.RatingsOf).ToLookup(r => r.UserId);
        Commentator Row(string name, string userId) => new(
            name, ratings[userId].Count() * PointsPerRating, ratings[userId].Count(rating => rating.Comment != ""));

        var all = ratings.Select(user => Row(user.First().UserName, user.Key)).OrderByDescending(row => row.Points);
        var own = Row(player.RequiredProfile.Name, player.Id);
        // The place counts everyone with strictly more points, even beyond the rows returned, so
        // ties share it: with 30, 20 and 20 points, the places are 1, 2 and 2.
        return ([.. all.Take(RankingLength)], own, all.Count(row => row.Points > own.Points) + 1);
    }

    private void Rate(ReceivedRequest request)
    {
        var player = state.FormPlayer(request);
        var profile = player.RequiredProfile;
        // Reads all the form values before anything is changed, so a missing or malformed one
        // leaves the old rating intact.
        var rate = new StoredProfile.OwnRating(request.Number<int>("score"), request["comment"], request["missionId"]);
        var ratings = player.Experience.RatingsOf(rate.MissionId);
        // A player keeps one rating per mission, which the points rely on. A new one replaces the
        // old and goes to the front, so comments are listed newest first.
        ratings.RemoveAll(rating => rating.UserId == player.Id);
        ratings.Insert(0, new StoredRating(rate.Comment, rate.Rate, profile.Name, player.Id));
        // The profile's own list must change together with the experience's, or the two would
        // disagree.
        profile.MissionRates.RemoveAll(own => own.MissionId == rate.MissionId);
        profile.MissionRates.Add(rate);
    }

    private IResult AllRates(ReceivedRequest request)
    {
        var experience = state.Experience(request);
        return Wire.Json(new { scores = experience.MissionIds.Select(id => Average(experience, id)) });
    }

    /// <summary>
    /// Pages through the list: start 10 and size 10 give the 11th to the 20th rating, and a start
    /// past the end gives none.
    /// </summary>
    private IResult Comments(ReceivedRequest request) => Wire.Json(new
    {
        valorations = state.Experience(request).RatingsOf(request["missionId"])
            .Skip(request.Number<int>("start"))
            .Take(request.Number<int>("size")),
    });

    private IResult Captors(ReceivedRequest request)
    {
        // The form field holds JSON text of its own; asked missions that nobody has captured are
        // left out of the reply.
        var asked = Wire.Read<MissionIds>(request["missions"]).Missions;
        var held = state.Experience(request).Captors
            .Where(captor => asked.Contains(captor.Key))
            .Select(captor => new { missionId = captor.Key, playerName = captor.Value });
        return Wire.Json(new { missions = held });
    }

    private IResult Capture(ReceivedRequest request)
    {
        var player = state.FormPlayer(request);
        // A mission whose data lacks the flag, or has it as null, counts as not capturable.
        var capturable = (bool?)player.Experience.Mission(request["missionId"])["capturable"] ?? false;
        if (capturable)
        {
            // Overwrites any earlier holder, so the latest capture wins.
            player.Experience.Captors[request["missionId"]] = player.RequiredProfile.Name;
        }

        return Wire.Json(capturable);
    }

    /// <summary>
    /// Depends on whether anyone holds the mission, not on who asks.
    /// </summary>
    private IResult CaptureLife(ReceivedRequest request) =>
        Wire.Json(state.Experience(request).Captors.ContainsKey(request["missionId"]) ? HeldLife : FreeLife);

    private IResult RankingTop(ReceivedRequest request) => Wire.Json(new
    {
        items = Rivals(state.NamedPlayer(request)).Take(RankingLength).Select(rival => new { rival.Name, rival.Score }),
    });

    private IResult RankingRank(ReceivedRequest request)
    {
        var player = state.NamedPlayer(request);
        // The place is the index in the full list plus one, so it can exceed the length of the top
        // list. The sort is stable, so equal scores take successive places: 50, 50 and 20 give 1,
        // 2 and 3.
        return Wire.Json(new { positionNum = Rivals(player).IndexOf(player.RequiredProfile) + 1 });
    }

    /// <summary>
    /// Players without a profile are null here, and OfType drops them.
    /// </summary>
    private List<StoredProfile> Rivals(PlayerAccount player) =>
    [
        .. state.PlayersOf(player.Experience)
            .Select(rival => rival.Profile)
            .OfType<StoredProfile>()
            .OrderByDescending(profile => profile.Score),
    ];

    private IResult CommentatorsTop(ReceivedRequest request)
    {
        // These variable names become the property names of the reply, so renaming one changes
        // what the game receives.
        var (ranking, playerRanking, playerPosition) = Commentators(state.NamedPlayer(request));
        return Wire.Json(new { ranking, playerRanking, playerPosition });
    }

    private sealed record MissionIds(List<string> Missions);

    private sealed record Commentator(string PlayerName, int Points, int Comments);
}
