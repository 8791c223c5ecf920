using System.Globalization;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Tests.Backend;

/// <summary>One request as the back end read it off the socket.</summary>
/// <param name="Target">The path and query, still percent-encoded.</param>
/// <param name="Form">The form fields in the order sent; empty unless the body is a form.</param>
public sealed record ReceivedRequest(
    Call Call,
    string Target,
    string? Authorization,
    string? ContentType,
    string Body,
    OrderedDictionary<string, string> Form)
{
    private Dictionary<string, string> _addressValues = [];

    /// <summary>A value of the path, the query or the form; its absence refuses the request.</summary>
    internal string this[string name] =>
        _addressValues.GetValueOrDefault(name) ?? Form.GetValueOrDefault(name) ?? throw Refusal.Malformed(name);

    internal static async Task<ReceivedRequest> Read(Call call, HttpContext context)
    {
        var request = context.Request;
        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync(context.RequestAborted);
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var form = request.HasFormContentType ? ParseForm(body) : [];
        return new ReceivedRequest(call, target, request.Headers.Authorization, request.ContentType, body, form)
        {
            _addressValues = request.RouteValues
                .Select(value => (value.Key, Text: $"{value.Value}".Replace("%2F", "/")))
                .Concat(request.Query.Select(value => (value.Key, Text: value.Value.ToString())))
                .ToDictionary(),
        };
    }

    /// <summary>A numeric value; a decimal comma is refused, as are thousands separators.</summary>
    internal T Number<T>(string name) where T : INumber<T> =>
        T.TryParse(this[name], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.Malformed(name);

    private static OrderedDictionary<string, string> ParseForm(string body)
    {
        var fields = new OrderedDictionary<string, string>();
        foreach (var field in new QueryStringEnumerable(body))
        {
            fields[field.DecodeName().ToString()] = field.DecodeValue().ToString();
        }

        return fields;
    }
}
