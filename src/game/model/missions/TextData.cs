namespace Game.Model;

/// <summary>A single text, wrapped so that it can be cached as JSON.</summary>
public sealed class TextData(string data)
{
    public string data = data;

    public TextData() : this("") { }
}
