namespace Game.Server;

public static partial class CrashValidator
{
    public const string PREFAB_ERROR_TAG = "PrefabNotFound";

    public static bool ValidateExistsPrefab(AccessibleGO instance, string templatePath) =>
        ValidateExistsPrefab(PREFAB_ERROR_TAG, instance, templatePath);

    /// <summary>Whether the instance is a copy of the template; the stand-in for a missing one is destroyed.</summary>
    public static bool ValidateExistsPrefab(string tag, AccessibleGO instance, string templatePath)
    {
        if (instance.name == $"{Path.GetFileName(templatePath)}(Clone)")
        {
            return true;
        }

        CrashReporter.reporter.ReportError(tag, $"Prefab {templatePath} not found");
        instance.Destroy();
        return false;
    }
}
