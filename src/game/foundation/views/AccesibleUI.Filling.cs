namespace Game.Foundation;

// Short forms for what every screen does to the children of its template.
public partial class AccesibleUI
{
    public void SetText(string path, string? text) => Child<Text>(path).Content = text ?? "";

    public void SetText(string path, GameText text) => SetText(path, text.Value);

    /// <summary>Shows the experience's text for a key, in the game's language.</summary>
    public void SetText(string path, Tfields key) => SetText(path, Ambrivo.model.GetText(key));

    public void SetText(string path, string? text, AppColor? color)
    {
        SetText(path, text);
        SetColor(path, color);
    }

    public void SetText(string path, GameText text, AppColor? color) => SetText(path, text.Value, color);

    public void SetText(string path, Tfields key, AppColor? color) => SetText(path, Ambrivo.model.GetText(key), color);

    /// <summary>Colours a button, and labels its child "Text".</summary>
    public void SetButton(string path, Tfields label, AppColor? color)
    {
        SetText($"{path}/Text", label);
        SetColor(path, color);
    }

    public void SetColor(string path, AppColor? color) => UIColorManager.ApplyColor(Child<Graphic>(path), color);

    public void SetColor(string path, Color color) => Child<Graphic>(path).Color = color;

    /// <summary>Gives several children one colour.</summary>
    public void Paint(AppColor? color, params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            SetColor(path, color);
        }
    }

    /// <summary>Shows a stored picture; keeps the old one if there is none.</summary>
    public void SetSprite(string path, string spritePath)
    {
        var image = Child<Image>(path);
        image.Sprite = PrefabFactory.Load<Sprite>(spritePath) ?? image.Sprite;
    }

    public void SetActive(string path, bool active) => Child(path).SetActive(active);

    /// <summary>Registers the usual tap on a child: with the tap sound, and not after it has scrolled.</summary>
    public void OnTap(string path, Action callback) => Child(path).AddOnClickOrTap(callback);

    /// <summary>Switches the gestures of some children, with all that they hold, on or off.</summary>
    public void SetEvents(bool enabled, params string[] paths)
    {
        foreach (var child in paths.Select(Child))
        {
            if (enabled)
            {
                child.EnableEvents();
            }
            else
            {
                child.DisableEvents();
            }
        }
    }

    /// <summary>Shows the texture in a new child, sized to fit inside the element with its shape kept.</summary>
    public AccesibleUI AddFittedTexture(Texture texture)
    {
        var picture = AddTextureAsChild(texture);
        picture.LayoutRect.SizeDelta = texture.Size * FitFactor(texture.Size);
        return picture;
    }

    /// <summary>Scales the element, keeping its shape, until it just fits the box.</summary>
    public void ScaleToFit(AccesibleUI box)
    {
        if (LayoutRect.Size is { X: > 0, Y: > 0 } size)
        {
            SceneNode.LocalScale = new Vector3(new Vector2(box.FitFactor(size)), 1);
        }
    }

    /// <summary>Makes the element cover its parent exactly.</summary>
    public AccesibleUI Stretch()
    {
        LayoutRect.StretchOverParent();
        return this;
    }

    private float FitFactor(Vector2 size) => Math.Min(LayoutRect.Width / size.X, LayoutRect.Height / size.Y);
}
