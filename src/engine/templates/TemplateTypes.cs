using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Templates;

/// <summary>The component types that templates may name: the engine's, and those of registered assemblies.</summary>
public static class TemplateTypes
{
    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> TypesByAssembly = new();
    private static readonly RunLocal<List<Assembly>> Registered = new(() => [typeof(Component).Assembly]);

    /// <summary>Lets this run's templates use the assembly's public components.</summary>
    public static void Register(Assembly assembly) => Registered.Value.Add(assembly);

    /// <summary>Looks through an assembly ahead of its first use. It needs no current run.</summary>
    internal static void Survey(Assembly assembly) => TypesByAssembly.GetOrAdd(assembly, CreatableTypes);

    internal static Type? FindComponent(string name) => Find(name, typeof(Component));

    /// <summary>The type of that name that can stand for <paramref name="kind"/>.</summary>
    internal static Type? Find(string name, Type kind) => Registered.Value
        .SelectMany(assembly => TypesByAssembly.GetOrAdd(assembly, CreatableTypes)[name])
        .FirstOrDefault(kind.IsAssignableFrom);

    private static ILookup<string, Type> CreatableTypes(Assembly assembly) => assembly.ExportedTypes
        .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false })
        .Where(type => type.IsValueType || type.GetConstructor([]) is not null)
        .ToLookup(type => type.Name);
}
