/*
 * Answers both questions by exact, case-sensitive name comparison; gps_indooratlas gives true for
 * both.
 */
namespace Game.Model;

/// <summary>What each <see cref="LocationProviders"/> name implies.</summary>
public static class LocationProviderUtils
{
    /// <summary>
    /// Only gps gives false, so a null, empty or unknown name counts as having floors.
    /// </summary>
    public static bool UsesFloors(string? type) => type != nameof(LocationProviders.gps);

    public static bool UsesGps(string? type) =>
        type is nameof(LocationProviders.gps) or nameof(LocationProviders.gps_indooratlas);
}
