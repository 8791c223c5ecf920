/*
 * Writes a value to the JSON writer by its runtime type. Write handles plain values itself and
 * passes maps, lists and records to WriteObject or WriteArray, which call Write again for each
 * value inside. Whatever no case names is treated as a record and written through its JsonMember
 * fields, under the same keys that JsonRecordReader looks for.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Writes records, lists, maps and plain values as JSON.</summary>
internal static class JsonRecordWriter
{
    public static void Write(Utf8JsonWriter json, object? value)
    {
        // The order of the cases matters: a string is also an IEnumerable, and so is a map, so
        // both must be caught before the list case or they would be written as arrays.
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            // Numbers get here only when they are not finite. They go out as text such as "NaN",
            // which JsonRecordReader can parse back into a float or double.
            case string or float or double: // JSON has no number for infinity or NaN.
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case Enum or byte or sbyte or short or ushort or int or uint or long:
                json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                // Keys become text, as JSON names must be strings.
                WriteObject(json, map.Keys.Cast<object>().Select(key => ($"{key}", map[key])));
                break;
            case IEnumerable items:
                WriteArray(json, items);
                break;
            default:
                WriteObject(json, JsonMember.Of(value.GetType()).Select(it => (it.Key, it.Field.GetValue(value))));
                break;
        }
    }

    private static void WriteObject(Utf8JsonWriter json, IEnumerable<(string Key, object? Value)> members)
    {
        json.WriteStartObject();
        foreach (var (key, value) in members)
        {
            json.WritePropertyName(key);
            Write(json, value);
        }

        json.WriteEndObject();
    }

    private static void WriteArray(Utf8JsonWriter json, IEnumerable items)
    {
        json.WriteStartArray();
        foreach (var item in items)
        {
            Write(json, item);
        }

        json.WriteEndArray();
    }
}
