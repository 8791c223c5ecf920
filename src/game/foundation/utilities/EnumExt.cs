namespace Game.Foundation;

/// <summary>Lists and parses the values of an enumeration.</summary>
public static class EnumExt
{
    public static IEnumerable<T> Values<T>() where T : struct, Enum => Enum.GetValues<T>().Order();

    /// <summary>The value with exactly this name; unlike the standard parser, takes no numbers or lists.</summary>
    /// <exception cref="ArgumentException">The enumeration has no such name.</exception>
    public static T Parse<T>(string value) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value)
            ? Enum.Parse<T>(value)
            : throw new ArgumentException($"{typeof(T).Name} has no value named \"{value}\"", nameof(value));
}
