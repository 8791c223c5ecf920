namespace Game.Model;

/// <summary>The picture that an image-search objective asks the visitor to find.</summary>
public sealed class ARImageObjectiveDescription(string name, string imageUrl, string searchExplanation)
{
    public string name = name;
    public string imageUrl = imageUrl;
    public string searchExplanation = searchExplanation;

    public ARImageObjectiveDescription() : this("", "", "") { }
}
