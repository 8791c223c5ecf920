namespace Game.Profile;

/// <summary>Where the two characters that a player can be are stored.</summary>
public static class Characters
{
    public const string MaleModel = "character/character01";
    public const string FemaleModel = "character/character02";

    public static string Model(string gender) => gender == nameof(Gender.MALE) ? MaleModel : FemaleModel;

    /// <summary>The path of both a picture and a template that fills its parent with it.</summary>
    public static string Portrait(string gender) =>
        gender == nameof(Gender.MALE) ? "character/icon_profile_character01" : "character/icon_profile_character02";
}
