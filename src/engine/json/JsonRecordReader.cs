/*
 * Turns a parsed JSON element into an object of a requested type. Read chooses by the element's
 * kind and the type between list, map, record and plain value, and the first three call Read again
 * for what they contain. Null means "no value" all the way through, and each container decides
 * what to do with it: a list or map drops it, a record keeps its default unless the field accepts
 * null. A shape that does not fit throws a JsonException naming the key, not the value.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Engine;

/// <summary>Builds records from parsed JSON, forgiving what back ends commonly get wrong about plain values.</summary>
internal static class JsonRecordReader
{
    /// <summary>
    /// The element as a value of the type, or null when it holds none; <paramref name="at"/> is for errors.
    /// </summary>
    public static object? Read(JsonElement element, Type type, string at)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Needed because a string or number must not be taken for a record when the JSON holds an
        // object.
        var isPlain = type == typeof(string) || type.IsPrimitive || type.IsEnum;
        return element.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Array when ItemType(type) is { } itemType => ReadList(element, type, itemType, at),
            JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(element, type, at),
            JsonValueKind.Object when !isPlain && ItemType(type) is null => ReadRecord(element, type),
            not (JsonValueKind.Array or JsonValueKind.Object) when isPlain => ReadPlain(element, type, at),
            _ => throw Mismatch(element, type, at),
        };
    }

    /// <summary>
    /// The item type if a List of it, or an array, can fill the type, as with
    /// IReadOnlyList&lt;int&gt;. A generic record with one type argument gives null, since no List
    /// can be assigned to it, and so is read as a record.
    /// </summary>
    private static Type? ItemType(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => item,
        _ => null,
    };

    private static object ReadRecord(JsonElement element, Type type)
    {
        // Held as object, so a struct is boxed once and SetValue fills that same box.
        var record = Create(type);
        // An empty string for an int field reads as null, so the field keeps what Create left in
        // it. If the field is required, that counts as lacking, just like a missing key.
        foreach (var member in JsonMember.Of(type))
        {
            // A null never reaches a field that is declared to have a value.
            if (element.TryGetProperty(member.Key, out var json)
                && Read(json, member.Field.FieldType, member.Key) is var value
                && (value is not null || member.AcceptsNull))
            {
                member.Field.SetValue(record, value);
            }
            else if (member.IsRequired)
            {
                throw new JsonException($"{type.Name} lacks \"{member.Key}\"");
            }
        }

        return record;
    }

    private static IList ReadList(JsonElement element, Type type, Type itemType, string at)
    {
        var list = (IList)Create(typeof(List<>).MakeGenericType(itemType));
        // OfType drops nulls, so [1, null, 3] becomes two items and later ones move up.
        foreach (var item in element.EnumerateArray().Select(json => Read(json, itemType, at)).OfType<object>())
        {
            list.Add(item);
        }

        if (!type.IsArray)
        {
            return list;
        }

        // An array's length is fixed, so it can only be made once the nulls are gone and the count
        // is known.
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private static IDictionary ReadMap(JsonElement element, Type type, string at)
    {
        var map = (IDictionary)Create(type);
        foreach (var entry in element.EnumerateObject())
        {
            // The second type argument is the type of the values; the names go in as strings, so
            // the map must have string keys. Of a repeated name, the last entry with a value wins.
            if (Read(entry.Value, type.GenericTypeArguments[1], at) is { } value)
            {
                map[entry.Name] = value;
            }
        }

        return map;
    }

    private static object? ReadPlain(JsonElement element, Type type, string at)
    {
        try
        {
            // Quoted and bare values meet here as the same text, so both 12 and "12" fill an int
            // field, and a bare 12 fills a string field as "12".
            return Convert(element.ValueKind == JsonValueKind.String ? element.ToString() : element.GetRawText(), type);
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or ArgumentException or InvalidOperationException)
        {
            throw Mismatch(element, type, at);
        }
    }

    private static object? Convert(string text, Type type)
    {
        var invariant = CultureInfo.InvariantCulture;
        // The order matters. Strings come first so that an empty one stays a string, while for
        // other types it means no value. Enums come before the numbers because their type code is
        // that of the underlying integer; they may be given by name or number. Whole numbers go
        // through decimal and lose their fraction, so "2.9" gives 2 and "1e3" gives 1000, while
        // 300 for a byte overflows and is reported as a mismatch.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            _ when text.Length == 0 => null,
            _ when type.IsEnum => Enum.Parse(type, text),
            TypeCode.Boolean => text is "0" or "1" ? text == "1" : bool.Parse(text),
            TypeCode.Single => float.Parse(text, NumberStyles.Float, invariant),
            TypeCode.Double => double.Parse(text, NumberStyles.Float, invariant),
            _ => System.Convert.ChangeType(
                decimal.Truncate(decimal.Parse(text, NumberStyles.Float, invariant)), type, invariant),
        };
    }

    /// <summary>
    /// Without a parameterless constructor, public or not, no constructor or field initialiser
    /// runs, and fields that the JSON does not fill stay zero or null.
    /// </summary>
    private static object Create(Type type) =>
        HasParameterlessConstructor(type) && Activator.CreateInstance(type, nonPublic: true) is { } made
            ? made
            : RuntimeHelpers.GetUninitializedObject(type);

    private static bool HasParameterlessConstructor(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is not null;

    // The value itself stays out of the message: replies hold tokens, and errors are logged.
    private static JsonException Mismatch(JsonElement element, Type type, string at) =>
        new($"\"{at}\" holds a JSON {element.ValueKind.ToString().ToLowerInvariant()} that is no {type.Name}");
}
