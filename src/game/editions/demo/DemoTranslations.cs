namespace Game.Editions;

/// <summary>The demo's translations: those of the shared interface texts, and those of its own words.</summary>
public static class DemoTranslations
{
    /// <summary>A new table at every call, as a back end's reply would be.</summary>
    public static TranslationEntries Read() => EditionFile.ReadTranslations("editions/translations", "demo/translations");
}
