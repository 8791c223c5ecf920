namespace Game.Model;

/// <summary>A sticker of the album.</summary>
public sealed class Sticker(string id, string imagePrefab, string response)
{
    public string id = id;

    /// <summary>A link, or the name of a picture under "stickers/".</summary>
    public string imagePrefab = imagePrefab;

    /// <summary>The caption.</summary>
    public string response = response;

    public Sticker() : this("", "", "") { }
}
