namespace Game.Foundation;

/// <summary>Translates source texts into the visitor's language, else into English, else not at all.</summary>
public static class Translations
{
    /// <summary>The language of the source texts.</summary>
    public const string DefaultLanguage = "Spanish";

    public const string FallbackLanguage = "English";

    private static readonly RunLocal<string> Language = new(() => DefaultLanguage);
    private static readonly RunLocal<TranslationEntries> Table = new(() => new TranslationEntries());

    /// <summary>The language that the visitor reads, by its English name.</summary>
    public static string GameLanguage
    {
        get => Language.Value;
        set => Language.Value = value;
    }

    public static TranslationEntries translations => Table.Value;

    public static void LoadTranslationData(TranslationEntries table) => Table.Value = table;

    public static string GetTranslation(string text)
    {
        if (GameLanguage == DefaultLanguage || translations.texts.Find(entry => entry.text == text) is not { } found)
        {
            return text;
        }

        return found.HasTranslation(GameLanguage) ? found.GetTranslation(GameLanguage)
            : found.HasTranslation(FallbackLanguage) ? found.GetTranslation(FallbackLanguage)
            : text;
    }
}
