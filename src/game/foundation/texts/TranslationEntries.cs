namespace Game.Foundation;

/// <summary>The translation table, as the back end sends it.</summary>
public sealed class TranslationEntries
{
    public List<TranslatedText> texts = [];
}
