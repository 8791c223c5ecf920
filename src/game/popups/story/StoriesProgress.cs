namespace Game.Popups;

/// <summary>The stored progress of every story that has been started.</summary>
public sealed class StoriesProgress
{
    [JsonRequired]
    public List<StoryProgress> progress = [];
}
