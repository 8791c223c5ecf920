using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>A field that travels in JSON; public fields do, unless they are marked as not serialised.</summary>
internal sealed record JsonMember(string Key, FieldInfo Field, bool AcceptsNull)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, JsonMember[]> Known = new();

    public bool IsRequired { get; } = Field.IsDefined(typeof(JsonRequiredAttribute));

    /// <summary>A record's members in declaration order, those of its base classes first.</summary>
    public static JsonMember[] Of(Type record) => Known.GetOrAdd(record, Find);

    private static JsonMember[] Find(Type record)
    {
        var nullability = new NullabilityInfoContext();
        var own = record.GetFields(OwnFields)
            .Where(Travels)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new JsonMember(
                field.GetCustomAttribute<JsonFieldAttribute>()?.Key ?? field.Name,
                field,
                nullability.Create(field).WriteState == NullabilityState.Nullable));
        return record.BaseType is { } parent ? [.. Of(parent), .. own] : [.. own];
    }

    private static bool Travels(FieldInfo field) =>
        field.IsDefined(typeof(JsonFieldAttribute))
        || (field.IsPublic && !field.IsDefined(typeof(NonSerializedAttribute)));
}
