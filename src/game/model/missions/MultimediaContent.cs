namespace Game.Model;

/// <summary>A picture, 360° picture or video of a mission.</summary>
public sealed class MultimediaContent(string type, string resource, string previewImageLink)
{
    /// <summary>A <see cref="MultimediaType"/> name.</summary>
    public string type = type;

    /// <summary>The link of a picture, or the id of a video.</summary>
    public string resource = resource;

    public string previewImageLink = previewImageLink;

    public MultimediaContent() : this("", "", "") { }
}
