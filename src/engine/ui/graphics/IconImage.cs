namespace Engine.UI;

/// <summary>Shows an icon of the icon set in one colour; taps pass through it.</summary>
public sealed class IconImage : Image
{
    public string? Icon
    {
        get => (Sprite as IconSprite)?.Name;
        set => Sprite = value is null ? null : Sprite.Icon(value);
    }

    protected override bool CatchesTapsByDefault => false;
}
