namespace Game.Popups;

/// <summary>How far the visitor has come in one story.</summary>
public sealed class StoryProgress(string story, bool shownFirst)
{
    /// <summary>The completed missions that have counted for the story.</summary>
    public int progress;

    /// <summary>Whether the introduction has been shown, or is not to be.</summary>
    public bool shownFirst = shownFirst;

    /// <summary>The story's tag.</summary>
    public string story = story;

    public StoryProgress() : this("", false) { }
}
