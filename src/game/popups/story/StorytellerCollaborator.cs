/*
 * Turns mission tags into story popups: ShowInitialStory introduces a story, and
 * IncreaseProgressStory counts a completed mission and then tells either a new step or a filler.
 * Both first narrow the tags to registered stories, which later lookups in configs rely on.
 * Progress is saved before a popup opens, and the popups of several stories are chained so that
 * one closes before the next appears.
 */
namespace Game.Popups;

/// <summary>Tells each story as the visitor checks in at and completes the missions that carry its tag.</summary>
public sealed partial class StorytellerCollaborator
{
    private const float IntroductionDelaySeconds = 1;
    private const int FillerTexts = 3;

    private readonly AccesibleUI parent;
    /// <summary>
    /// The keys are the tags; only stories that passed Register are here.
    /// </summary>
    private readonly OrderedDictionary<string, StoryConfiguration> configs = [];

    public StorytellerCollaborator(AccesibleUI parent, IEnumerable<StoryConfiguration> stories)
    {
        this.parent = parent;
        foreach (var story in stories)
        {
            Register(story);
        }

        // Must follow the registration, since a rebuild from the profile matches missions against
        // the keys of configs.
        LoadProgress();
    }

    /// <summary>Introduces at most one story; resolves with whether it did, once the popup has closed.</summary>
    public Promise<bool> ShowInitialStory(List<string>? tags)
    {
        // Takes the first tag in the caller's order that is still due; the others stay due for a
        // later call.
        if (Configured(tags).Find(HasToShowInitial) is not { } tag)
        {
            return Promise.Resolved(false);
        }

        // Saved before the delay, so an introduction interrupted by the end of the run is not
        // repeated.
        UpdateShown(tag);
        return Async.Wait(IntroductionDelaySeconds)
            .Then(() => ShowStoryPopup(tag, TextKey(tag, "MAIN_0"), StepTitle(tag, 0)))
            .Select(() => true);
    }

    /// <summary>Counts a completed mission for each of its stories; resolves when their popups have closed.</summary>
    public Promise IncreaseProgressStory(List<string>? tags)
    {
        var stories = Configured(tags);
        // Counting comes first, because the choice between step and filler reads the new count and
        // needs the entry that this creates.
        UpdateProgress(stories);
        return ShowStoryPopups(stories);
    }

    /// <summary>
    /// Tag "river" with passage "MAIN_2" gives "STORY_RIVER_MAIN_2".
    /// </summary>
    private static string TextKey(string tag, string passage) => $"STORY_{tag.ToUpperInvariant()}_{passage}";

    private static string TextOf(string key) => Ambrivo.model.GetText(key, crashWhenNotFound: true).Value;

    private static string Title(string tag) => TextOf(TextKey(tag, "TITLE"));

    private static void Report(string message) => CrashReporter.reporter.ReportError("StoryConfiguration", message);

    private void Register(StoryConfiguration story)
    {
        // The step arithmetic divides by this number, and the remainder by zero would throw, so
        // such a story is left out.
        if (story.missionCompletedPerStep < 1)
        {
            Report($"The story '{story.tag}' needs at least one mission per step");
        }
        else if (!configs.TryAdd(story.tag, story))
        {
            // The first story registered under a tag stays in force.
            Report($"There is more than one story '{story.tag}'");
        }
    }

    /// <summary>
    /// Null gives an empty list. Order and repeats are kept, so a tag listed twice counts twice.
    /// </summary>
    private List<string> Configured(List<string>? tags) => tags?.FindAll(configs.ContainsKey) ?? [];

    private string StepTitle(string tag, int step) => $"{step}/{configs[tag].steps} - {Title(tag)}";

    private Promise ShowStoryPopups(List<string> tags)
    {
        var chain = Promise.Resolved();
        foreach (var tag in tags)
        {
            if (HasToShowStep(tag))
            {
                // Worked out now rather than inside the chain, so progress made while earlier
                // popups are open cannot change which step is told.
                var step = CalculateStep(storyProgress[tag].progress, configs[tag]);
                // When the last step opens, its congratulation comes before its own passage.
                chain = chain.Then(() => ShowFinalPopup(step, tag)).Then(() => ShowStep(step, tag));
            }
            else
            {
                chain = chain.Then(() => ShowFiller(tag));
            }
        }

        return chain;
    }

    /// <summary>
    /// A step without a text is passed over here, as TextOf would look it up with crashWhenNotFound
    /// on.
    /// </summary>
    private Promise ShowStep(int step, string tag)
    {
        var key = TextKey(tag, $"MAIN_{step}");
        return Ambrivo.model.ExistsText(key) ? ShowStoryPopup(tag, key, StepTitle(tag, step)) : Promise.Resolved();
    }

    private Promise ShowFiller(string tag) =>
        ShowStoryPopup(tag, TextKey(tag, $"SUB_{Platform.Current.Random.Range(0, FillerTexts)}"), Title(tag));

    /// <summary>
    /// Resolves at once unless this is the story's last step and a template name, neither null nor
    /// empty, is configured.
    /// </summary>
    private Promise ShowFinalPopup(int step, string story) =>
        step == configs[story].steps && configs[story].finalPopup is { Length: > 0 } template
            ? ShowPopup(template, ui => new StoryCompletedDecorator(ui, TextOf(TextKey(story, "FINAL"))))
            : Promise.Resolved();

    private Promise ShowStoryPopup(string story, string stepTextId, string stepText) =>
        ShowPopup("popup_story", ui => new StoryDecorator(ui, story, TextOf(stepTextId), stepText));

    // Every later reward waits for these popups, so one whose template is missing is reported and skipped.
    private Promise ShowPopup(string template, Func<AccesibleUI, StoryPopup> decorate) =>
        SafePrefabFactory.Instantiate($"story/{template}", parent) is { } ui
            ? decorate(ui).ShowUntilClosed()
            : Promise.Resolved();
}
