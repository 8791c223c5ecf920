using System.Collections;

namespace Engine.Templates;

/// <summary>Reads plain objects, such as clips and materials, from elements named after their types.</summary>
internal static class MarkupObjects
{
    /// <summary>Sets one thing on an object that belongs to a node, or to none.</summary>
    public delegate void Setter(object target, SceneNode? node);

    /// <summary>The object that a whole file describes; null when its root names no such type.</summary>
    public static object? ReadFile(AssetFile file, Type? kind)
    {
        var root = Markup.Read(file);
        var type = TemplateTypes.Find(root.Tag, kind ?? typeof(Material));
        return type is null ? null : Compile(root, type)(null);
    }

    public static Setter CompileAttribute(Member member, MarkupValue value)
    {
        var valueFor = value.Compile(member.Type);
        return (target, node) => value.Checked(() =>
        {
            member.Set?.Invoke(target, valueFor(node));
            return target;
        });
    }

    /// <summary>
    /// What stores a child element in a member of <paramref name="owner"/>; null when none can hold it.
    /// </summary>
    public static Setter? CompileChild(Type owner, Markup element)
    {
        foreach (var member in Member.Of(owner).Where(each => each.ItemType is not null || each.Set is not null))
        {
            var kind = member.ItemType ?? member.Type;
            if (kind == typeof(object) || TemplateTypes.Find(element.Tag, kind) is not { } type)
            {
                continue;
            }

            var create = Compile(element, type);
            return member.ItemType is null
                ? (target, node) => member.Set?.Invoke(target, create(node))
                : (target, node) => ((IList)member.Get(target)!).Add(create(node));
        }

        return null;
    }

    private static Func<SceneNode?, object> Compile(Markup element, Type type)
    {
        List<Setter> setters =
        [
            .. element.Attributes.Select(value => CompileAttribute(
                Member.Settable(type, value.Key) ?? throw value.Mistake($"{type.Name} has no such field."), value)),
            .. element.Children.Select(child =>
                CompileChild(type, child) ?? throw child.Mistake($"{type.Name} cannot hold <{child.Tag}>.")),
        ];
        return node =>
        {
            var created = Activator.CreateInstance(type)!;
            setters.ForEach(set => set(created, node));
            return created;
        };
    }
}
