using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>Maps records to JSON and back by their public fields, whose exact names are the keys.</summary>
/// <remarks>
/// Writing puts a base class's fields first, an absent value as null and an enumeration as its number. Reading ignores
/// unknown keys and leaves a field whose key is missing as the parameterless constructor left it.
/// </remarks>
public static class Json
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="JsonException">The text is not JSON, is null, or does not have the record's shape.</exception>
    public static T Parse<T>(string text) => (T)Parse(text, typeof(T));

    /// <inheritdoc cref="Parse{T}"/>
    public static object Parse(string text, Type type)
    {
        using var document = Open(text);
        return Read(document.RootElement, type);
    }

    /// <summary>As <see cref="Parse{T}"/>, but an object with none of the record's keys gives null.</summary>
    public static T? ParseIfAlike<T>(string text)
        where T : class
    {
        using var document = Open(text);
        var root = document.RootElement;
        var isForeign = root.ValueKind == JsonValueKind.Object
            && !JsonMember.Of(typeof(T)).Any(member => root.TryGetProperty(member.Key, out _));
        return isForeign ? null : (T)Read(root, typeof(T));
    }

    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = (T)Parse(text ?? "", typeof(T));
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    public static string Write(object? value, bool indented = false)
    {
        // The text never goes into a web page, so accents and quotes need no \u escapes.
        var options = new JsonWriterOptions
        {
            Indented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            JsonRecordWriter.Write(writer, value);
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static JsonDocument Open(string text) => JsonDocument.Parse(text.TrimStart('\uFEFF'), Lenient);

    private static object Read(JsonElement root, Type type) => JsonRecordReader.Read(root, type, type.Name)
        ?? throw new JsonException($"Expected {type.Name} but found no value");
}
