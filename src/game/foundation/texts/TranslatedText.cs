namespace Game.Foundation;

/// <summary>A source text and its translations; of a language listed twice, only the first counts.</summary>
public sealed class TranslatedText : IEquatable<TranslatedText>
{
    public string text = "";
    public List<TranslationEntry> translations = [];

    public bool HasTranslation(string language) => GetTranslation(language) != "";

    public string GetTranslation(string language) => translations.Find(entry => entry.language == language)?.text ?? "";

    public bool Equals(TranslatedText? other) => text == other?.text;

    public override bool Equals(object? obj) => Equals(obj as TranslatedText);

    public override int GetHashCode() => text.GetHashCode();
}
