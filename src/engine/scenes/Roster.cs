namespace Engine.Scenes;

/// <summary>The live components of one kind, which join when enabled and leave when disabled.</summary>
public static class Roster<T>
    where T : Component
{
    private static readonly RunLocal<List<T>> Local = new(() => []);

    public static IReadOnlyList<T> Members => Local.Value;

    public static void Join(T component) => Local.Value.Add(component);

    public static void Leave(T component) => Local.Value.Remove(component);
}
