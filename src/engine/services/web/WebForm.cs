namespace Engine.Services;

/// <summary>The fields of a form, which are sent in the order in which they were added.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public WebForm Add(string name, string? value)
    {
        _fields.Add(new(name, value ?? ""));
        return this;
    }

    public WebForm Add(string name, long value) => Add(name, FormattableString.Invariant($"{value}"));

    public WebForm Add(string name, float value) => Add(name, FormattableString.Invariant($"{value:G7}"));

    public WebForm Add(string name, double value) => Add(name, FormattableString.Invariant($"{value:G15}"));

    public string Encode() => string.Join(
        '&', _fields.Select(entry => $"{Uri.EscapeDataString(entry.Key)}={Uri.EscapeDataString(entry.Value)}"));
}
