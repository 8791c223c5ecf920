/*
 * Holds one player's score, tickets, gifts, stickers, answers and contact details.
 * ProgressEndpoints changes it in place, and relies on the nested records comparing by value to
 * find a completed objective or an unused gift.
 */
namespace Tests.Backend;

/// <summary>A player's progress as the back end keeps it and sends it.</summary>
public sealed class StoredProfile(string name, string gender)
{
    public string Name => name;

    public string Gender => gender;

    public int CollectedItems { get; set; }

    public List<Answer> AnsweredQuestions { get; } = [];

    public List<Objective> ObjectivesCompleted { get; } = [];

    public int Score { get; set; }

    public int Ticket { get; set; }

    public List<Trophy> TrophiesProgress { get; } = [];

    public List<Gift> GiftsReceived { get; } = [];

    public List<Sticker> AchievedStickers { get; } = [];

    public List<OwnRating> MissionRates { get; } = [];

    public string Email { get; set; } = "";

    public string Phone { get; set; } = "";

    /// <summary>
    /// The list compares by reference, so two answers with the same ids are not equal.
    /// </summary>
    public sealed record Answer(string QuestionId, List<string> AnswerIds);

    /// <summary>
    /// Data takes part in equality, so lookups must use the same value as the stored entry.
    /// </summary>
    public sealed record Objective(string MissionId, string Type, string Data = "");

    public sealed record Trophy(string TrophyId, int CurrentProgress, int TotalProgress);

    /// <summary>
    /// Searching with the default status finds unused gifts only.
    /// </summary>
    public sealed record Gift(string Id, string Status = "not_used");

    public sealed record Sticker(string StickerId);

    public sealed record OwnRating(int Rate, string Comment, string MissionId);
}
