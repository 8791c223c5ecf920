namespace Game.Core;

/// <summary>
/// Merges progress into the profile: one entry per objective of a mission and per trophy, newest last.
/// </summary>
public static class UserDataUtils
{
    private const string PracticeMissionMark = "fake";

    public static void UpdateUserDataWithDoneObjective(DoneObjective data, ExperienceProfile profile) =>
        ReplaceAtEnd(profile.ObjectivesCompleted, data, data.Equals);

    public static void UpdateUserDataWithTrophy(TrophyProgress newProgress, ExperienceProfile profile) =>
        ReplaceAtEnd(profile.TrophiesProgress, newProgress, progress => progress.trophyId == newProgress.trophyId);

    /// <summary>Adds a prize, also one that the player already has.</summary>
    public static void AddNewHotPrize(GivenGift prize, ExperienceProfile profile) => profile.giftsReceived.Add(prize);

    /// <summary>Forgets the objectives done at the tutorial's practice missions.</summary>
    public static void CleanFakeMissionDoneObjectives(ExperienceProfile profile) =>
        profile.ObjectivesCompleted =
            profile.ObjectivesCompleted.FindAll(done => !done.missionId.Contains(PracticeMissionMark));

    private static void ReplaceAtEnd<T>(List<T> entries, T newest, Predicate<T> isReplaced)
    {
        var index = entries.FindIndex(isReplaced);
        if (index >= 0)
        {
            entries.RemoveAt(index);
        }

        entries.Add(newest);
    }
}
