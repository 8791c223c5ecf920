/*
 * Keeps the player's points, items, tickets, answers and rewards in public fields, on top of the
 * name and gender held by PlayerProfile. The capitalised properties store nothing themselves; they
 * read and write the matching fields, so both routes see the same value. Lists are kept and handed
 * out by reference, so adding to one changes the profile itself.
 */
namespace Game.Model;

/// <summary>The player's progress in one experience.</summary>
public sealed class ExperienceProfile(
    string name,
    string gender,
    int collectedItems,
    List<QuizResult> answeredQuestions,
    List<DoneObjective> objectivesCompleted,
    int score,
    List<TrophyProgress> trophiesProgress,
    List<GivenGift> giftsReceived,
    List<StickerAchieved> achievedStickers,
    List<MissionRate> missionRates,
    int ticket,
    string email,
    string phone) : PlayerProfile(name, gender)
{
    public int collectedItems = collectedItems;
    public List<QuizResult> answeredQuestions = answeredQuestions;
    /// <summary>
    /// DoneObjective equality looks at mission and type only, so Contains finds a completed
    /// objective whatever its data holds.
    /// </summary>
    public List<DoneObjective> objectivesCompleted = objectivesCompleted;
    public int score = score;
    public int ticket = ticket;
    public List<TrophyProgress> trophiesProgress = trophiesProgress;
    public List<GivenGift> giftsReceived = giftsReceived;
    public List<StickerAchieved> achievedStickers = achievedStickers;
    public List<MissionRate> missionRates = missionRates;
    public string email = email;
    public string phone = phone;

    /// <summary>
    /// Lists start empty rather than null, so a new profile can be enumerated and added to at once.
    /// </summary>
    public ExperienceProfile() : this("", "", 0, [], [], 0, [], [], [], [], 0, "", "") { }

    public int Score
    {
        get => score;
        set => score = value;
    }

    public int CollectedItems
    {
        get => collectedItems;
        set => collectedItems = value;
    }

    public int Ticket
    {
        get => ticket;
        set => ticket = value;
    }

    public List<DoneObjective> ObjectivesCompleted
    {
        get => objectivesCompleted;
        set => objectivesCompleted = value;
    }

    public List<StickerAchieved> AchievedStickers
    {
        get => achievedStickers;
        set => achievedStickers = value;
    }

    /// <summary>
    /// Without a setter the list can still be changed in place; replacing it goes through the
    /// field.
    /// </summary>
    public List<TrophyProgress> TrophiesProgress => trophiesProgress;

    public List<GivenGift> GiftsReceived => giftsReceived;
}
