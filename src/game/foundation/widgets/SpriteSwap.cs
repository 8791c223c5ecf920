namespace Game.Foundation;

/// <summary>Switches its element's image between a normal, a replacement and a disabled picture.</summary>
public sealed class SpriteSwap : UIComponent
{
    /// <summary>The image to switch; the element's own when the template names none.</summary>
    public Image? image { get; set; }

    public Sprite? replaceSprite { get; set; }

    /// <summary>The normal picture; the image's own when the template names none.</summary>
    public Sprite? originalSprite { get; set; }

    public Sprite? disabledSprite { get; set; }

    public bool Replace
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Wins over <see cref="Replace"/>; ignored when there is no disabled picture.</summary>
    public bool Disable
    {
        get;
        set
        {
            if (disabledSprite is not null)
            {
                field = value;
                Refresh();
            }
        }
    }

    private void Refresh()
    {
        image ??= Node.Require<Image>();
        originalSprite ??= image.Sprite;
        image.Sprite = Disable ? disabledSprite : Replace ? replaceSprite : originalSprite;
    }
}
