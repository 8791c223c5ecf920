namespace Game.Model;

/// <summary>The things there are to do at a mission; they travel by name.</summary>
public enum ObjectiveType
{
    check_in,
    selfie,
    play_ar,
    quiz_dataextraction,
    search_ar,
    search_image,
    trivial,
}
