/*
 * Judges a map feature by its layer and attributes: BuildingHeight, AreaSurface and WayStyle each
 * answer null when the feature is no such thing. VectorTileReader asks them in that order and
 * checks the shape itself. Answers are worked out on each call from the caller's dictionary, which
 * is refilled for the next feature, so an instance serves only its own.
 */
using System.Globalization;

namespace Streets;

/// <summary>What a feature of the OpenMapTiles layers is in our world, judged by its layer and attributes.</summary>
internal readonly struct FeatureTags(string layer, IReadOnlyDictionary<string, object?> attributes)
{
    private const float LowestHouse = 4;
    private const float TallestHouse = 10;
    /// <summary>
    /// A height of 10 becomes 4 + 10 * 0.2 = 6; from 30 up it stays at 10, and without one it is 4.
    /// </summary>
    private const float HeightKept = 0.2f;

    /// <summary>Real heights are squeezed, so that the player looks over the roofs of any city.</summary>
    public float? BuildingHeight => layer == "building" && Text("hide_3d") != "True" && Number("render_min_height") < 3
        ? Math.Clamp(LowestHouse + Number("render_height") * HeightKept, LowestHouse, TallestHouse)
        : null;

    public Surface? AreaSurface => IsUnderground ? null : (layer, Text("class")) switch
    {
        ("water", _) => Surface.Water,
        ("landcover", "grass" or "wood" or "wetland") => Surface.Park,
        ("landuse", "cemetery" or "pitch" or "playground" or "stadium" or "zoo") => Surface.Park,
        ("transportation", "path" or "pier" or "minor") => Surface.Square,
        _ => null,
    };

    /// <summary>
    /// The first match wins, so the arm for pedestrian paths has to stand before the one for all
    /// other paths.
    /// </summary>
    public (Surface Surface, float Width)? WayStyle => IsUnderground ? null : (layer, Text("class")) switch
    {
        ("waterway", "river") => (Surface.Water, 14),
        ("waterway", "canal" or "stream") => (Surface.Water, 4),
        ("transportation", "motorway" or "trunk") => (Surface.Street, 18),
        ("transportation", "primary" or "secondary") => (Surface.Street, 14),
        ("transportation", "tertiary" or "busway") => (Surface.Street, 11),
        ("transportation", "minor") => (Surface.Street, 8),
        ("transportation", "service" or "track") => (Surface.Street, 4),
        ("transportation", "path") when Text("subclass") == "pedestrian" => (Surface.Street, 6),
        ("transportation", "path") => (Surface.Path, 2.5f),
        _ => null,
    };

    private bool IsUnderground => Text("brunnel") == "tunnel" || Number("indoor") > 0;

    /// <summary>
    /// A bool comes out as True with a capital, the form that BuildingHeight compares with.
    /// </summary>
    private string? Text(string name) =>
        Convert.ToString(attributes.GetValueOrDefault(name), CultureInfo.InvariantCulture);

    /// <summary>
    /// Missing, unreadable and infinite values count as 0, so the height is never worked out from
    /// NaN.
    /// </summary>
    private float Number(string name) =>
        float.TryParse(Text(name), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;
}
