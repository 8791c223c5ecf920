namespace Game.Model;

/// <summary>A story that advances as missions are completed, stored under "story/config".</summary>
public sealed class StoryConfiguration(
    string tag,
    int steps,
    int missionCompletedPerStep,
    bool showIntroduction,
    string finalPopup)
{
    /// <summary>Matched with the missions' information tags.</summary>
    public string tag = tag;

    public int steps = steps;
    public int missionCompletedPerStep = missionCompletedPerStep;
    public string finalPopup = finalPopup;
    public bool showIntroduction = showIntroduction;

    public StoryConfiguration() : this("", 0, 0, false, "") { }
}
