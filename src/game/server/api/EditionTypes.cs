namespace Game.Server;

/// <summary>Finds the classes by which an edition hooks into the game.</summary>
public static class EditionTypes
{
    /// <summary>A new instance of each of the game's classes that extend the hook, in order.</summary>
    public static IEnumerable<THook> Create<THook>() => typeof(EditionTypes).Assembly.GetTypes()
        .Where(type => type != typeof(THook) && !type.IsAbstract && type.IsAssignableTo(typeof(THook)))
        .Select(Activator.CreateInstance)
        .OfType<THook>();
}
