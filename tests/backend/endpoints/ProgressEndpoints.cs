/*
 * Changes a player's stored profile as objectives, stickers, trophies, quiz answers and gifts come
 * in, and replies with what was earned. Both completion routes meet in Complete, which records the
 * objective and lets Award turn its points into score, tickets and a prize. CheckAlbum later
 * counts the stickers that Complete stored. Handlers find the player through BackendState and
 * refuse by throwing, which Route.Answer turns into the reply.
 */
namespace Tests.Backend;

/// <summary>Objectives and what they earn: points, prizes, tickets, stickers and trophies.</summary>
internal sealed class ProgressEndpoints(BackendState state)
{
    /// <summary>
    /// Both the type under which a sticker answer is recorded and the key by which CheckAlbum
    /// counts the stickers there are to win.
    /// </summary>
    private const string StickerObjective = "quiz_dataextraction";
    private const int AlbumTickets = 10;

    public Route[] Routes =>
    [
        Route.Post(Call.CompleteObjective, "/v2/missions/objective/complete", r => Complete(r, r["objectiveId"])),
        Route.Post(Call.AnswerSticker, "/v2/missions/answerdataextraction",
            r => Complete(r, StickerObjective, r["stickerId"])),
        Route.Get(Call.AlbumCompleted, "/experience/{experienceId}/user/{userId}/stickerQuiz/completed", CheckAlbum),
        Route.Get(Call.Tickets, "/experience/{experienceId}/user/{userId}/tickets",
            r => Wire.Json(state.NamedPlayer(r).RequiredProfile.Ticket)),
        Route.Command(Call.SetTrophy, "/trophies/set", SetTrophy),
        Route.Command(Call.ModifyCollectable, "/user/modifycollectable", ModifyCollectable),
        Route.Command(Call.AnswerQuestion, "/quiz/answerquestion", AnswerQuestion),
        Route.Command(Call.ExchangeGift, "/gift/exchange", ExchangeGift),
    ];

    /// <summary>
    /// A repeated request gets the current score and earns nothing more, so a client may send it
    /// again. A sticker id is passed only by the sticker route.
    /// </summary>
    private IResult Complete(ReceivedRequest request, string type, string? stickerId = null)
    {
        var player = state.FormPlayer(request);
        var profile = player.RequiredProfile;
        var done = new StoredProfile.Objective(request["missionId"], type);
        // Looked up before anything changes: an unknown mission or objective throws here and
        // leaves the player as it was.
        var points = player.Experience.ObjectiveScore(done.MissionId, type);
        player.LastSeenAt = (request.Number<double>("latitude"), request.Number<double>("longitude"));
        // Objectives are records, so Contains compares mission id, type and data by value.
        if (profile.ObjectivesCompleted.Contains(done))
        {
            return Wire.Json(new { status = "already_completed", newUserScore = profile.Score, givenPresent = "" });
        }

        profile.ObjectivesCompleted.Add(done);
        if (stickerId is not null)
        {
            profile.AchievedStickers.Add(new StoredProfile.Sticker(stickerId));
        }

        // Award has to run before the reply is built, because it raises the score that the reply
        // reports. The gift travels as JSON text inside a string, empty if there is none.
        var givenPresent = Award(player.Experience, profile, points) is { } gift ? Wire.Write(gift) : "";
        return Wire.Json(new { status = "ok", newUserScore = profile.Score, givenPresent });
    }

    /// <summary>Adds the points; a new level brings a ticket and the first prize not yet won.</summary>
    private static StoredProfile.Gift? Award(HostedExperience experience, StoredProfile profile, int points)
    {
        // Both levels are taken before the score changes. With thresholds 0, 100 and 200, going
        // from 90 to 110 points moves from level 2 to level 3, a gain of 1.
        var levelsGained = experience.LevelOf(profile.Score + points) - experience.LevelOf(profile.Score);
        profile.Score += points;
        if (levelsGained == 0)
        {
            return null;
        }

        // Each level gained brings a ticket, but however many are gained at once, at most one
        // prize follows.
        profile.Ticket += experience.ContestSays("enabledTicketDelivery") ? levelsGained : 0;
        // Except keeps the config's order and compares ids alone, so a prize already won is not
        // given again even after its gift was used.
        if (experience.PrizeIds.Except(profile.GiftsReceived.Select(won => won.Id)).FirstOrDefault() is not { } prize)
        {
            return null;
        }

        profile.GiftsReceived.Add(new StoredProfile.Gift(prize));
        return profile.GiftsReceived[^1];
    }

    /// <summary>
    /// A GET that also pays: the first check of a full album may add tickets, and later ones report
    /// 0 won.
    /// </summary>
    private IResult CheckAlbum(ReceivedRequest request)
    {
        var player = state.NamedPlayer(request);
        var profile = player.RequiredProfile;
        // An experience without sticker objectives counts as completed, since 0 >= 0.
        var isAlbumCompleted = profile.AchievedStickers.Count >= player.Experience.CountObjectives(StickerObjective);
        var pays = isAlbumCompleted && !player.AlbumPaid && player.Experience.ContestSays("ticketsForFillAlbum");
        var ticketsWon = pays ? AlbumTickets : 0;
        // Set only when tickets are really paid, so a completed album in a contest that gives none
        // stays unpaid.
        player.AlbumPaid |= pays;
        profile.Ticket += ticketsWon;
        return Wire.Json(new { isAlbumCompleted, ticketsWon });
    }

    private void SetTrophy(ReceivedRequest request)
    {
        var trophies = state.FormPlayer(request).RequiredProfile.TrophiesProgress;
        var progress = new StoredProfile.Trophy(
            request["trophyId"], request.Number<int>("currentProgress"), request.Number<int>("totalProgress"));
        // Removing the earlier entry first keeps one entry per trophy, holding the latest
        // progress.
        trophies.RemoveAll(trophy => trophy.TrophyId == progress.TrophyId);
        trophies.Add(progress);
    }

    private void ModifyCollectable(ReceivedRequest request)
    {
        var profile = state.FormPlayer(request).RequiredProfile;
        // The count stops at zero: 2 items with a delta of -5 leave 0.
        profile.CollectedItems = Math.Max(0, profile.CollectedItems + request.Number<int>("delta"));
    }

    private void AnswerQuestion(ReceivedRequest request) =>
        state.FormPlayer(request).RequiredProfile.AnsweredQuestions
            .Add(Wire.Read<StoredProfile.Answer>(request["quizResult"]));

    private void ExchangeGift(ReceivedRequest request)
    {
        var gifts = state.FormPlayer(request).RequiredProfile.GiftsReceived;
        // A new Gift has the status "not_used", and records compare by value, so used gifts of the
        // same prize do not match.
        var index = gifts.IndexOf(new StoredProfile.Gift(request["itemId"]));
        if (index < 0)
        {
            throw Refusal.Conflict("GIFT_NOT_AVAILABLE", "The player has no unused gift of that prize");
        }

        // Gift is immutable, so a changed copy takes its place in the list.
        gifts[index] = gifts[index] with { Status = "used" };
    }
}
