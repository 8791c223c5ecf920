using System.Globalization;

namespace Game.Model;

/// <summary>
/// Reads and writes date texts alike on every device: in the invariant culture, and as local time unless they name a
/// zone.
/// </summary>
public static class DateText
{
    /// <summary>The form of the times that the game notes in its own files.</summary>
    public const string StampFormat = "yyyy/MM/dd HH:mm:ss";

    private const string GeneralFormat = "MM/dd/yyyy HH:mm:ss";

    private const DateTimeStyles Styles = DateTimeStyles.AdjustToUniversal | DateTimeStyles.NoCurrentDateDefault;

    private static TimeZoneInfo Zone => Platform.Current.Clock.Zone;

    /// <summary>Reads a text as the time that the device's wall clock shows at that moment.</summary>
    public static bool TryParseLocal(string? text, out DateTime local)
    {
        var parsed = DateTime.TryParse(text, CultureInfo.InvariantCulture, Styles, out var time);
        local = time.Kind == DateTimeKind.Utc ? ToLocal(time) : time;
        return parsed;
    }

    /// <summary>Reads a text as a point in time, to be compared with the clock's.</summary>
    public static bool TryParseInstant(string? text, out DateTimeOffset instant)
    {
        var parsed = DateTime.TryParse(text, CultureInfo.InvariantCulture, Styles, out var time);
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Zone.GetUtcOffset(time);

        // The first and last days of the calendar stand for "no date", and an offset would push them out of range.
        instant = new DateTimeOffset(Math.Clamp(time.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), TimeSpan.Zero);
        return parsed;
    }

    /// <exception cref="FormatException">The text is not a date.</exception>
    public static DateTime ParseLocal(string? text) =>
        TryParseLocal(text, out var local) ? local : throw new FormatException($"'{text}' is not a date");

    public static DateTime ToLocal(DateTimeOffset instant) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(instant.UtcDateTime, Zone), DateTimeKind.Unspecified);

    public static string Format(DateTime local, string format = GeneralFormat) =>
        local.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The present local time, to be noted in a file.</summary>
    public static string Stamp() => Format(Platform.Current.Clock.Now.DateTime, StampFormat);

    /// <summary>The time that has passed since a date; null when the text is not one.</summary>
    public static TimeSpan? Since(string? text) =>
        TryParseInstant(text, out var instant) ? Platform.Current.Clock.Now - instant : null;
}
