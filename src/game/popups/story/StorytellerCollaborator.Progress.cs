/*
 * Holds one entry per story tag, with its count of completed missions and its introduction flag,
 * and writes the whole set to disk whenever an entry changes through a visitor's action. The
 * constructor calls LoadProgress once, after the configurations are registered, because the
 * rebuild looks tags up in them. The questions HasToShowInitial and HasToShowStep read the same
 * entries that UpdateShown and UpdateProgress change.
 */
namespace Game.Popups;

// Where each story stands, and the file that keeps it between runs.
public sealed partial class StorytellerCollaborator
{
    private static readonly StateFile<StoriesProgress> File = new("StoryProgress.dat");

    private readonly OrderedDictionary<string, StoryProgress> storyProgress = [];

    /// <summary>The step that so many completed missions have reached; each opens with its first mission.</summary>
    private static int CalculateStep(int progress, StoryConfiguration config) =>
        (int)Math.Ceiling((double)progress / config.missionCompletedPerStep);

    private void LoadProgress()
    {
        if (File.Read() is { } stored)
        {
            // Entries are kept even for tags without a configuration, so the next save doesn't
            // lose them.
            stored.progress.ForEach(entry => storyProgress[entry.story] = entry);
        }
        else
        {
            RebuildFromProfile();
            SaveProgress();
        }
    }

    /// <summary>
    /// Without a stored file, each checked-in mission creates its stories' entries, but only a
    /// fully done one counts: three visited and two done give a progress of 2.
    /// </summary>
    private void RebuildFromProfile()
    {
        var model = Ambrivo.model;
        var visited = model.MissionsList()
            .Where(mission => model.IsObjectiveDone(nameof(ObjectiveType.check_in), mission.id));
        foreach (var mission in visited)
        {
            foreach (var tag in GetTags(mission))
            {
                var entry = EntryOf(tag, shownFirst: !configs[tag].showIntroduction);
                entry.progress += model.AllObjectivesDone(mission.id) ? 1 : 0;
            }
        }
    }

    private void SaveProgress() => File.Write(new StoriesProgress { progress = [.. storyProgress.Values] });

    private IEnumerable<string> GetTags(Mission mission) => configs.Keys.Where(mission.informationTags.Contains);

    /// <param name="shownFirst">For the new entry of a story that has none yet.</param>
    private StoryProgress EntryOf(string tag, bool shownFirst = true) =>
        storyProgress.GetValueOrDefault(tag) ?? (storyProgress[tag] = new StoryProgress(tag, shownFirst));

    private void UpdateShown(string tag)
    {
        EntryOf(tag).shownFirst = true;
        SaveProgress();
    }

    /// <summary>
    /// A story first met here gets shownFirst true by default, so its introduction will not come
    /// after a passage of it.
    /// </summary>
    private void UpdateProgress(List<string> tags)
    {
        if (tags.Count > 0)
        {
            tags.ForEach(tag => EntryOf(tag).progress++);
            SaveProgress();
        }
    }

    private bool HasToShowInitial(string tag) => storyProgress.GetValueOrDefault(tag) is not { shownFirst: true };

    /// <summary>
    /// Needs an existing entry. With 3 missions per step and 2 steps, progress 1 and 4 open steps 1
    /// and 2; 2, 3, 5 and 6 fall inside a step, and 7 would be step 3, past the end.
    /// </summary>
    private bool HasToShowStep(string tag)
    {
        var (progress, config) = (storyProgress[tag].progress, configs[tag]);
        return CalculateStep(progress, config) <= config.steps && (progress - 1) % config.missionCompletedPerStep == 0;
    }
}
