namespace Game.Popups;

/// <summary>The information tags whose character has spoken, in the order in which they did.</summary>
public sealed class InformationTextsProgress(List<string> shownInformation)
{
    public List<string> shownInformation = shownInformation;

    public InformationTextsProgress() : this([]) { }
}
