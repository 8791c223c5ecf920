namespace Engine.UI;

/// <summary>What happens when a picture and its rectangle differ in shape.</summary>
public enum PictureFit
{
    /// <summary>All of the picture shows, as large as it can.</summary>
    Contain,

    /// <summary>All of the rectangle is covered, and the picture is cropped.</summary>
    Cover,

    Stretch,
}
