/*
 * Holds one analytics event as plain mutable fields, with shorter constructors that chain to the
 * full one.
 */
namespace Game.Model;

/// <summary>One analytics event, as the back end takes it.</summary>
public sealed class GameEventData(
    string category,
    string action,
    float lat,
    float lon,
    string? opt_label,
    string? opt_value)
{
    public string category = category;
    public string action = action;
    public float lat = lat;
    public float lon = lon;
    public string? opt_label = opt_label;
    public string? opt_value = opt_value;

    public GameEventData() : this("", "", 0, 0, null, null) { }

    /// <summary>
    /// An event created without a position carries the coordinates 0, 0, and its label and value
    /// stay null.
    /// </summary>
    public GameEventData(string category, string action) : this(category, action, 0, 0) { }

    public GameEventData(string category, string action, float lat, float lon)
        : this(category, action, lat, lon, null, null)
    {
    }
}
