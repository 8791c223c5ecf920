/*
 * Checks how StorytellerCollaborator turns completed missions into story passages, fillers and
 * closings, and how it keeps progress on file. The constructor adds the texts of two stories
 * before any teller exists; Story and Teller then build the configuration that a test needs. Each
 * call on a teller gives a promise, and Hear taps through the popups until it settles and returns
 * what they said. A second teller in the same test picks up the progress from the data folder.
 */
namespace Tests.GameLayer.Popups;

public sealed class StorytellerTests : ModelFixture
{
    private const string ProgressFile = "StoryProgress.dat";
    private const string Passage = "popup_story(Clone)";
    private const string Closing = "popup_story_completed(Clone)";

    private static readonly string[] Passages = ["TITLE", "MAIN_0", "MAIN_1", "MAIN_2", "MAIN_3", "FINAL"];

    public StorytellerTests()
    {
        AddText(nameof(Tfields.CONGRATULATIONS), "Bravo");
        foreach (var story in new[] { "GARZA", "BUHO" })
        {
            Array.ForEach(Passages, passage => AddText($"STORY_{story}_{passage}", $"{story} {passage}"));
            Array.ForEach([0, 1, 2], number => AddText($"STORY_{story}_SUB_{number}", "filler"));
        }
    }

    [Theory]
    [InlineData(3, 1, "1/3 MAIN_1|2/3 MAIN_2|FINAL, 3/3 MAIN_3|filler")]
    [InlineData(2, 3, "1/2 MAIN_1|filler|filler|FINAL, 2/2 MAIN_2|filler|filler|filler")]
    public void CompletedMissionsOpenTheStepsAndFillersComeBetween(int steps, int perStep, string expected)
    {
        var teller = Teller(Story("garza", steps, perStep));

        // Select is lazy, and each pass over it advances the story, so it must be enumerated only
        // once, by the Join below.
        var told = expected.Split('|').Select(_ => string.Join(", ", Hear(teller.IncreaseProgressStory(["garza"]))));

        Assert.Equal(expected, string.Join('|', told).Replace("GARZA ", ""));
    }

    [Fact]
    public void OneStoryIsIntroducedOnceAndAllOfAMissionsStoriesAdvance()
    {
        var teller = Teller(Story("garza"), Story("buho"));
        // The order of the tags decides who is introduced: "other" has no story and is skipped,
        // and buho comes before garza although garza is configured first.
        List<string> tags = ["other", "buho", "garza"];

        var introduction = teller.ShowInitialStory(tags);
        Assert.Equal(["0/3 BUHO MAIN_0"], Hear(introduction));
        Assert.True(Host.Await(introduction));
        Assert.Equal(["1/3 BUHO MAIN_1", "1/3 GARZA MAIN_1"], Hear(teller.IncreaseProgressStory(tags)));

        // A new teller reads the stored progress and answers false. Garza had no introduction, but
        // its first step has marked it as shown too.
        Assert.False(Host.Await(Teller(Story("garza"), Story("buho")).ShowInitialStory(tags)));
        Assert.Equal(
            """{"progress":[{"progress":1,"shownFirst":true,"story":"buho"},"""
            + """{"progress":1,"shownFirst":true,"story":"garza"}]}""",
            Host.DataFolder.ReadText(ProgressFile));
        Assert.Contains(Host.Log.Warnings, report => report.Contains("buho_avatar"));
    }

    [Fact]
    public void ADamagedFileIsRebuiltFromTheProfile()
    {
        AddMission("done", ObjectiveType.check_in).informationTags = ["garza"];
        // Only its check-in is completed below, so this mission does not count: garza is rebuilt
        // with progress 1, not 2, and unvisited buho gets no entry.
        AddMission("begun", ObjectiveType.check_in, ObjectiveType.selfie).informationTags = ["garza"];
        AddMission("unvisited", ObjectiveType.check_in).informationTags = ["buho"];
        Complete("done", ObjectiveType.check_in);
        Complete("begun", ObjectiveType.check_in);
        Host.DataFolder.WriteText(ProgressFile, """{"progress":[{"pro""");

        // Creating the teller is enough to rebuild the file; no story has to be told.
        Teller(Story("garza"), Story("buho"));

        Assert.Equal(
            """{"progress":[{"progress":1,"shownFirst":false,"story":"garza"}]}""",
            Host.DataFolder.ReadText(ProgressFile));
    }

    [Fact]
    public void FaultyStoriesAreReportedAndSkippedWithoutHoldingUpTheRest()
    {
        // Three faults at once: a closing popup that does not exist, a second story for garza, and
        // no missions per step for buho. With a single step, the first mission already calls for
        // the closing.
        var teller = Teller(Story("garza", steps: 1, closing: "lost"), Story("garza"), Story("buho", perStep: 0));

        Assert.Equal(["1/1 GARZA MAIN_1"], Hear(teller.IncreaseProgressStory(["buho", "garza"])));
        Assert.All(
            ["more than one story 'garza'", "'buho' needs", "story/lost"],
            words => Assert.Contains(Host.Log.Warnings, report => report.Contains(words)));
    }

    private static void AddText(string key, string text) => Config.texts.texts.Add(new TfieldItem(key, new(text)));

    private static StoryConfiguration Story(
        string tag, int steps = 3, int perStep = 1, string closing = "popup_story_completed") =>
        new(tag, steps, perStep, showIntroduction: true, closing);

    private StorytellerCollaborator Teller(params StoryConfiguration[] stories) =>
        new(new AccesibleUI(Host.Canvas), stories);

    /// <summary>Closes each popup until the telling ends; gives their step numbers and words.</summary>
    private List<string> Hear(Promise telling)
    {
        List<string> heard = [];
        // Each wait gives the next popup time to open or the promise time to settle before the
        // loop looks again.
        for (Host.Wait(2); telling.IsPending; Host.Wait(2))
        {
            if (Host.IsShown(Closing))
            {
                heard.Add(Words($"{Closing}/Description"));
                Host.Tap($"{Closing}/Button");
            }
            else
            {
                // A title such as "1/3 - name" splits in two and gives "1/3 ". Any other number of
                // parts gives no step, as with fillers.
                var step = Words("Image/title").Split(" - ") is [var number, _] ? $"{number} " : "";
                heard.Add(step + Words("Image/text"));
                Host.Tap($"{Passage}/background");
            }
        }

        return heard;

        string Words(string path) => Host.Find(path).Require<Text>().Content;
    }
}
