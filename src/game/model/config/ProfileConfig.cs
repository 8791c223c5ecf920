/*
 * Carries three independent switches for the profile's sections; the parameterless constructor
 * turns all of them off.
 */
namespace Game.Model;

/// <summary>Which sections the profile has.</summary>
public sealed class ProfileConfig(bool ranking, bool stickers, bool trophies)
{
    public bool ranking = ranking;
    public bool stickers = stickers;
    public bool trophies = trophies;

    public ProfileConfig() : this(false, false, false) { }
}
