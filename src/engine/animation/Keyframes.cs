/*
 * Turns a track's text into values of four numbers and blends between them for a given second of a
 * clip. Parse does the checking, so At can rely on at least one key and on times that are either
 * absent or one per key, never falling. AnimatorLayer calls At for each track of the pose it
 * shows, and Clip derives its default length from LastTime.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Engine.Animation;

/// <summary>The keys of a track: "0; 1.1; 1" spreads them over the clip, "0: 0; 0.2: 1.1" times them.</summary>
public sealed class Keyframes : IParsable<Keyframes>
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    // A clip that is frozen a hair before its end still shows its last key.
    private const float TimeTolerance = 0.001f;

    private readonly Vector4[] _values;
    private readonly float[]? _times;

    private Keyframes(Vector4[] values, float[]? times) => (_values, _times) = (values, times);

    /// <summary>The second of the last key; 0 when the keys are spread over their clip.</summary>
    public float LastTime => _times?[^1] ?? 0;

    public static Keyframes Parse(string text, IFormatProvider? provider)
    {
        // A key is cut at its first colon only, into a time and a value, or is a value alone;
        // stray semicolons add no key.
        var keys = Array.ConvertAll(text.Split(';', Tidy), key => key.Split(':', 2, StringSplitOptions.TrimEntries));
        if (keys.Length == 0 || keys.Any(key => key.Length != keys[0].Length))
        {
            throw new FormatException($"'{text}' must hold keys that all have a time, or that all have none");
        }

        var times = keys[0].Length == 2 ? Array.ConvertAll(keys, key => ParseNumber(key[0])) : null;
        // Equal times pass: the value jumps there from the earlier key to the later one.
        if (times != null && !times.SequenceEqual(times.Order()))
        {
            throw new FormatException($"The keys '{text}' are not in the order of their times");
        }

        return new Keyframes(Array.ConvertAll(keys, key => ParseValue(key[^1])), times);
    }

    /// <summary>
    /// Null text is read as empty, which holds no key and so gives false.
    /// </summary>
    public static bool TryParse(string? text, IFormatProvider? provider, [MaybeNullWhen(false)] out Keyframes result)
    {
        try
        {
            result = Parse(text ?? "", provider);
            return true;
        }
        catch (FormatException)
        {
            result = null;
            return false;
        }
    }

    /// <summary>
    /// Blends towards the first key still ahead, easing anew between each pair. With "0: 0; 0.2:
    /// 1.1", second 0.1 is a share of 0.5, which a linear ease makes 0.55. A single key skips the
    /// loop and holds throughout.
    /// </summary>
    internal Vector4 At(float seconds, float clipLength, Ease ease)
    {
        for (var next = 1; next < _values.Length; next++)
        {
            float start = TimeOf(next - 1, clipLength), end = TimeOf(next, clipLength);
            if (seconds < end - TimeTolerance)
            {
                // Ahead of the first timed key its value holds; the test also keeps two keys of
                // equal time from dividing by zero.
                var share = seconds <= start ? 0 : (seconds - start) / (end - start);
                return Vector4.Lerp(_values[next - 1], _values[next], ease.At(share));
            }
        }

        return _values[^1];
    }

    /// <summary>
    /// Untimed keys divide the clip evenly: three over 0.5 seconds fall at 0, 0.25 and 0.5. It
    /// takes two keys or more, which the loop in At ensures.
    /// </summary>
    private float TimeOf(int key, float clipLength) => _times?[key] ?? clipLength * key / (_values.Length - 1);

    private static Vector4 ParseValue(string text)
    {
        if (bool.TryParse(text, out var flag))
        {
            return flag ? Vector4.One : Vector4.Zero;
        }

        if (text is ['#' or '@', ..])
        {
            return Palette.Resolve(text).ToVector();
        }

        // A lone number fills all four places, so "1.1" also serves as an even scale.
        return Array.ConvertAll(text.Split([' ', ','], Tidy), ParseNumber) switch
        {
            [var all] => new Vector4(all),
            [var x, var y] => new Vector4(x, y, 0, 0),
            [var x, var y, var z] => new Vector4(x, y, z, 0),
            _ => throw new FormatException($"'{text}' is not one to three numbers, a colour, true or false"),
        };
    }

    private static float ParseNumber(string text) =>
        float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
