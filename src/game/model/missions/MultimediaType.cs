namespace Game.Model;

/// <summary>The kinds of media in a mission's description.</summary>
public enum MultimediaType
{
    image,
    image_360,
    video,
}
