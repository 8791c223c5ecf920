namespace Game.Editions;

/// <summary>The showcase missions of the demo, and what its made-up visitors say about them.</summary>
public sealed class DemoMissions
{
    private const int RandomCommentsPerMission = 10;
    private const int FewestStars = 4;
    private const int MostStars = 5;

    /// <summary>New missions, all at latitude and longitude 0, which has them placed around the player.</summary>
    public List<Mission> GetDemoMissions() => EditionFile.ReadMissions("demo/missions");

    public List<MissionValoration> GetComments(string missionId) =>
        ReadComments().byMission.GetValueOrDefault(missionId) ?? GenerateRandomValorations(RandomCommentsPerMission);

    public List<MissionValoration> GenerateRandomValorations(int amount)
    {
        var random = Platform.Current.Random;
        var texts = ReadComments().stock;
        var comments = new List<MissionValoration>();
        while (comments.Count < amount)
        {
            var user = random.Pick(DemoUsers.NAMES);
            var stars = random.Range(FewestStars, MostStars + 1);
            comments.Add(new MissionValoration(user, random.Pick(texts), stars, userId: user));
        }

        return comments;
    }

    private static CommentsFile ReadComments() => EditionFile.Read<CommentsFile>("demo/comments");

    /// <summary>The comments written for particular missions, and the texts from which the others are drawn.</summary>
    private sealed class CommentsFile
    {
        public Dictionary<string, List<MissionValoration>> byMission = [];
        public List<string> stock = [];
    }
}
