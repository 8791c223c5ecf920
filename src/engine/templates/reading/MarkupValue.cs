/*
 * Converts the text of an attribute to the type that a member needs, and reports failures with the
 * attribute's file and line. Compile converts once and returns a function that hands out the
 * result. Only references to nodes or components, and colours that start with '@', are looked up
 * again at each call. Convert tries types in a fixed order and ends by loading the text as an
 * asset path.
 */
using System.Globalization;
using System.Reflection;

namespace Engine.Templates;

/// <summary>One attribute as it was written, and its conversion to the type that it is meant for.</summary>
internal sealed record MarkupValue(string Key, string Text, Markup Owner, int Line)
{
    private const string IconPrefix = "icon:";

    public ContentException Mistake(string message) => Owner.Mistake($"{Key}: {message}", Line);

    /// <summary>
    /// No node is passed, so this suits only types that are no reference: any path followed from
    /// null ends in a mistake.
    /// </summary>
    public T As<T>() => (T)Compile(typeof(T))(null)!;

    /// <summary>Checks the text now, and returns what gives the value for each node that it is set on.</summary>
    public Func<SceneNode?, object?> Compile(Type type)
    {
        // A float? is read just like a float.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(SceneNode) || type.IsSubclassOf(typeof(Component)))
        {
            // The path is relative to the node being set, so it can only be followed once that
            // node's tree exists.
            return node => Refer(node, type);
        }

        // A colour with '@' is converted here too, so that a failure shows early, and then
        // resolved again for each node. Any other result is one object for all nodes, arrays
        // included.
        var value = Checked(() => Convert(Text, type));
        return type == typeof(Color) && Text.StartsWith('@') ? _ => Palette.Resolve(Text) : _ => value;
    }

    /// <summary>Runs <paramref name="work"/>, and blames this attribute for what goes wrong.</summary>
    public T Checked<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is not ContentException)
        {
            // Reflection wraps what a Parse method throws, so the inner exception holds the useful
            // message. A ContentException passes through unchanged, as it already names its place.
            throw Mistake((error is TargetInvocationException { InnerException: { } cause } ? cause : error).Message);
        }
    }

    private static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    private static float[] Numbers(string text) =>
        Array.ConvertAll(Words(text), word => float.Parse(word, CultureInfo.InvariantCulture));

    /// <summary>
    /// The count of numbers picks the form: for Edges, "4 8" means 4 at top and bottom and 8 at
    /// right and left, while three numbers are refused.
    /// </summary>
    private static object FromNumbers(float[] numbers, Type type) => (type.Name, numbers) switch
    {
        (nameof(Vector2), [var all]) => new Vector2(all),
        (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
        (nameof(Vector3), [var all]) => new Vector3(all),
        (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
        (nameof(Edges), [var all]) => new Edges(all, all, all, all),
        (nameof(Edges), [var y, var x]) => new Edges(y, x, y, x),
        (nameof(Edges), [var top, var right, var bottom, var left]) => new Edges(top, right, bottom, left),
        (nameof(Corners), [var all]) => new Corners(all, all),
        (nameof(Corners), [var top, var bottom]) => new Corners(top, bottom),
        (nameof(Rect), [var x, var y, var width, var height]) => new Rect(x, y, width, height),
        _ => throw new FormatException($"{numbers.Length} numbers make no {type.Name}."),
    };

    /// <summary>
    /// A missing step gives null, which the remaining steps pass on. "../Title" goes to the parent
    /// and then looks for Title from there.
    /// </summary>
    private static SceneNode? Follow(SceneNode? node, string path) => path.Split('/').Aggregate(
        node, (from, step) => step switch { "." => from, ".." => from?.Parent, _ => from?.Find(step) });

    private object Convert(string text, Type type)
    {
        if (type == typeof(string))
        {
            return text;
        }

        if (type == typeof(Color))
        {
            return Palette.Resolve(text);
        }

        if (type.IsEnum)
        {
            // Hyphens and case are ignored, so "top-left" matches a member TopLeft.
            return Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var member)
                ? member
                : throw new FormatException($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}.");
        }

        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Edges) || type == typeof(Corners)
            || type == typeof(Rect))
        {
            return FromNumbers(Numbers(text), type);
        }

        if (type.GetElementType() is { } itemType)
        {
            // Each word is one item, so a Vector2[] can only use the form with a single number.
            var items = Array.ConvertAll(Words(text), word => Convert(word, itemType));
            var array = Array.CreateInstance(itemType, items.Length);
            items.CopyTo(array, 0);
            return array;
        }

        // The general case below would miss bool, which has no public Parse that takes a format
        // provider.
        if (type == typeof(bool))
        {
            return bool.Parse(text);
        }

        if (type.GetMethod("Parse", [typeof(string), typeof(IFormatProvider)]) is { IsStatic: true } parse)
        {
            return parse.Invoke(null, [text, CultureInfo.InvariantCulture])!;
        }

        return type == typeof(Sprite) && text.StartsWith(IconPrefix, StringComparison.Ordinal)
            ? Sprite.Icon(text[IconPrefix.Length..])
            : Owner.Load(text, type) ?? throw new FormatException($"There is no {type.Name} at '{text}'.");
    }

    private object Refer(SceneNode? from, Type type)
    {
        var node = Follow(from, Text) ?? throw Mistake($"There is no node at '{Text}'.");
        // A component of a derived type counts, and the first match is taken.
        return type == typeof(SceneNode)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw Mistake($"'{Text}' has no {type.Name}.");
    }
}
