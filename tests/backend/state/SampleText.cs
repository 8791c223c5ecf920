/*
 * Replaces the placeholders in a sample's text, the server address first and then each date.
 * FormatDate takes the start named by the placeholder, adds its shifts and writes the result in
 * the given format.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tests.Backend;

/// <summary>Fills in a sample's <c>{{server}}</c>, and dates such as <c>{{today+1d+10h|FORMAT}}</c>.</summary>
internal sealed partial class SampleText(string address, DateTimeOffset now)
{
    /// <summary>
    /// The shift group may repeat, and its Captures keep every repetition. The format part is
    /// required.
    /// </summary>
    [GeneratedRegex(@"\{\{(?<from>now|today)(?<shift>[+-]\d+[dhms])*\|(?<format>[^}]+)\}\}")]
    private static partial Regex DatePlaceholder { get; }

    public string Fill(string text) => DatePlaceholder.Replace(text.Replace("{{server}}", address), FormatDate);

    /// <summary>
    /// For "+10h", the text before the last letter parses as 10 and is multiplied by one hour.
    /// </summary>
    private static TimeSpan ParseShift(string shift) =>
        int.Parse(shift[..^1], CultureInfo.InvariantCulture) * Unit(shift[^1]);

    private static TimeSpan Unit(char letter) => letter switch
    {
        'd' => TimeSpan.FromDays(1),
        'h' => TimeSpan.FromHours(1),
        'm' => TimeSpan.FromMinutes(1),
        _ => TimeSpan.FromSeconds(1),
    };

    private string FormatDate(Match placeholder)
    {
        // Today is midnight in the offset of the given time, not in UTC.
        var from = placeholder.Groups["from"].Value == "today" ? now - now.TimeOfDay : now;
        // {{today+1d+10h|...}} gives 10:00 tomorrow.
        var date = placeholder.Groups["shift"].Captures.Aggregate(from, (sum, shift) => sum + ParseShift(shift.Value));
        var format = placeholder.Groups["format"].Value;
        // A format that ends in Z, quoted or not, promises UTC, so the date is converted first.
        var isUniversal = format.TrimEnd('\'').EndsWith('Z');
        return (isUniversal ? date.ToUniversalTime() : date).ToString(format, CultureInfo.InvariantCulture);
    }
}
