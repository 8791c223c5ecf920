namespace Engine.UI;

/// <summary>A stretch of text in one style, or one inline picture named by <see cref="Sprite"/>.</summary>
public sealed record TextSpan(string Text, TextStyle Style, string? Sprite = null)
{
    public static TextSpan OfSprite(string name, TextStyle style) => new("\ufffc", style, name);
}
