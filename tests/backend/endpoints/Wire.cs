using System.Text.Json;

namespace Tests.Backend;

/// <summary>How the back end reads and writes bodies, on purpose independent of the game's own mapper.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException();

    public static IResult Json(object value, int status = StatusCodes.Status200OK) =>
        Results.Text(Write(value), "application/json; charset=utf-8", statusCode: status);

    /// <summary>The objects of a list; an absent list has none.</summary>
    public static IEnumerable<JsonNode> Items(this JsonNode? list) => list?.AsArray().OfType<JsonNode>() ?? [];
}
