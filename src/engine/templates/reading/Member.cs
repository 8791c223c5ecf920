/*
 * Lists by reflection what can be read, and perhaps set, on a type, for both the template reader
 * and NodeCopier. Each type is examined once, and callers share the cached array, so they must not
 * change it. A null Set marks a member that cannot be assigned, though a list among these can
 * still be filled through Get.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Templates;

/// <summary>A public field or property that content can fill in.</summary>
internal sealed record Member(string Name, Type Type, Func<object?, object?> Get, Action<object?, object?>? Set)
{
    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>The type of its items, if it is a list.</summary>
    public Type? ItemType =>
        Type.IsGenericType && Type.GetGenericTypeDefinition() == typeof(List<>) ? Type.GenericTypeArguments[0] : null;

    public static Member[] Of(Type type) => MembersByType.GetOrAdd(type, Discover);

    /// <summary>
    /// Ignores case, so "fontSize" finds FontSize; fields are searched before properties.
    /// </summary>
    public static Member? Settable(Type type, string name) => Array.Find(
        Of(type), member => member.Set is not null && member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Properties without a getter are left out, since copying and filling lists both read first.
    /// </summary>
    private static Member[] Discover(Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(each =>
            new Member(each.Name, each.FieldType, each.GetValue, each.IsInitOnly ? null : each.SetValue)),
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(each => each.CanRead && each.GetIndexParameters().Length == 0)
            .Select(each => new Member(
                each.Name,
                each.PropertyType,
                each.GetValue,
                each.SetMethod is { IsPublic: true } ? each.SetValue : null)),
    ];
}
