namespace Game.Model;

/// <summary>Every display text of an experience.</summary>
public sealed class AppTexts(List<TfieldItem> texts)
{
    public List<TfieldItem> texts = texts;

    public AppTexts() : this([]) { }
}
