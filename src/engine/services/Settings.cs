using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Services;

/// <summary>The build's settings: one JSON document whose values are addressed by dotted keys.</summary>
public sealed class Settings
{
    /// <summary>The settings' file in the content folder.</summary>
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly JsonObject _root;

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public Settings(string json = "{}") => _root = JsonNode.Parse(json, documentOptions: HandWritten) as JsonObject
        ?? throw new JsonException("The settings are not a JSON object");

    /// <summary>The text under a key such as "links.privacyPolicy"; empty when there is none.</summary>
    public string Text(string key) => Get<string>(key) ?? "";

    /// <summary>
    /// The value or record under a key, mapped as <see cref="Json"/> does; the default when there is none.
    /// </summary>
    public T? Get<T>(string key) => Get(key, typeof(T)) is T value ? value : default;

    /// <inheritdoc cref="Get{T}"/>
    public object? Get(string key, Type type) => Find(key) is { } node ? Json.Parse(node.ToJsonString(), type) : null;

    /// <summary>Overrides a value for this run; null takes it away.</summary>
    public void Set(string key, object? value)
    {
        var names = key.Split('.');
        var section = _root;
        foreach (var name in names[..^1])
        {
            if (section[name] is not JsonObject child)
            {
                section[name] = child = [];
            }

            section = child;
        }

        section[names[^1]] = JsonNode.Parse(Json.Write(value));
    }

    private JsonNode? Find(string key) =>
        key.Split('.').Aggregate<string, JsonNode?>(_root, (node, name) => (node as JsonObject)?[name]);
}
