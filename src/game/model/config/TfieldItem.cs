namespace Game.Model;

/// <summary>One display text under its key, which is usually a <see cref="Tfields"/> name.</summary>
public sealed class TfieldItem(string textField, GameText text)
{
    public string textField = textField;
    public GameText text = text;

    public TfieldItem() : this("", new GameText()) { }
}
