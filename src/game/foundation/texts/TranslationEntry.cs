namespace Game.Foundation;

/// <summary>A translation into one language; an empty text means there is none.</summary>
public sealed class TranslationEntry(string language, string text)
{
    public string language = language;
    public string text = text;

    public TranslationEntry() : this("", "") { }
}
