namespace Game.Model;

/// <summary>One resource of a folder.</summary>
public sealed class FolderElement(
    string id,
    string name,
    string description,
    List<string> images,
    List<string> videos,
    int visualizations,
    string associatePOIId)
{
    public string id = id;
    public string name = name;
    public string description = description;
    public List<string> images = images;
    public List<string> videos = videos;

    /// <summary>How often it has been seen, by the back end's count.</summary>
    public int visualizations = visualizations;

    public string associatePOIId = associatePOIId;

    public FolderElement() : this("", "", "", [], [], 0, "") { }
}
