namespace Game.Server;

/// <summary>Finds templates and assets that the experience names, reporting those that are missing.</summary>
public static class SafePrefabFactory
{
    /// <summary>A copy of the template, else of the default one; null when there is no default.</summary>
    public static AccesibleUI? Instantiate(string templatePath, AccesibleUI parent, string? defaultPath = null) =>
        InstantiateOrDefault(templatePath, defaultPath, path => PrefabFactory.Instantiate(path, parent));

    /// <inheritdoc cref="Instantiate"/>
    public static AccessibleGO? InstantiateGO(string templatePath, AccessibleGO parent, string? defaultPath = null) =>
        InstantiateOrDefault(templatePath, defaultPath, path => PrefabFactory.InstantiateGO(path, parent));

    /// <summary>The asset, else the default one; null when both are missing.</summary>
    public static object? Load(string path, Type? type, string? defaultPath = null)
    {
        if (PrefabFactory.Load(path, type) is { } asset)
        {
            return asset;
        }

        CrashReporter.reporter.ReportError("ResouceNotFound", $"Resource '{path}' does not found");
        return string.IsNullOrEmpty(defaultPath) ? null : Load(defaultPath, type);
    }

    /// <inheritdoc cref="Load(string, Type?, string?)"/>
    public static object? Load(string path, string? defaultPath = null) => Load(path, null, defaultPath);

    /// <inheritdoc cref="Load(string, Type?, string?)"/>
    public static T? Load<T>(string path, string? defaultPath = null) where T : class =>
        Load(path, typeof(T), defaultPath) as T;

    private static T? InstantiateOrDefault<T>(string path, string? defaultPath, Func<string, T> instantiate)
        where T : AccessibleGO
    {
        var instance = instantiate(path);
        return CrashValidator.ValidateExistsPrefab(instance, path) ? instance
            : string.IsNullOrEmpty(defaultPath) ? null
            : instantiate(defaultPath);
    }
}
