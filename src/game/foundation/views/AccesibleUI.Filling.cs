namespace Game.Foundation;

// Short forms for what every screen does to the children of its template.
public partial class AccesibleUI
{
    public void SetText(string path, string? text) => Child<Text>(path).Content = text ?? "";

    public void SetText(string path, GameText text) => SetText(path, text.Value);

    /// <summary>Shows the experience's text for a key, in the game's language.</summary>
    public void SetText(string path, Tfields key) => SetText(path, Ambrivo.model.GetText(key));

    public void SetColor(string path, AppColor? color) => UIColorManager.ApplyColor(Child<Graphic>(path), color);

    public void SetColor(string path, Color color) => Child<Graphic>(path).Color = color;

    /// <summary>Shows a stored picture; keeps the old one if there is none.</summary>
    public void SetSprite(string path, string spritePath)
    {
        var image = Child<Image>(path);
        image.Sprite = PrefabFactory.Load<Sprite>(spritePath) ?? image.Sprite;
    }

    public void SetActive(string path, bool active) => Child(path).SetActive(active);

    /// <summary>Registers the usual tap on a child: with the tap sound, and not after it has scrolled.</summary>
    public void OnTap(string path, Action callback) => Child(path).AddOnClickOrTap(callback);

    /// <summary>Makes the element cover its parent exactly.</summary>
    public AccesibleUI Stretch()
    {
        LayoutRect.StretchOverParent();
        return this;
    }
}
