namespace Game.Missions;

/// <summary>Shows a panorama on the inside of a sphere, in a small scene of its own.</summary>
public sealed class Image360Decorator
{
    /// <summary>An illustration is drawn this large, because only a slice of it fills the screen.</summary>
    private static readonly Vector2 IllustrationSize = new(3072, 1536);

    private readonly AccessibleGO go;
    private readonly AccessibleGO _photo;
    private readonly Material material360;
    private readonly Signal _onRenderImageError = new();
    private readonly AccesibleUI _root;
    private WWWTextureLoader? wwwImageDecorator;

    /// <summary>The downloaded image. A stored one is shared with others, and not the viewer's to free.</summary>
    private Texture? texture;

    public Image360Decorator(AccessibleGO go)
    {
        this.go = go;
        _photo = go.Child("photo");
        var renderer = _photo.RequireComponent<MeshRenderer>();
        renderer.Material = material360 = renderer.Material.Copy();
        _photo.SetActive(false);
        _root = new ARCanvasDecorator(go.Child("Canvas2D"), "root").Root;
    }

    public ISignal OnRenderImageError => _onRenderImageError;

    /// <summary>Where the viewer's controls go.</summary>
    public AccesibleUI GetCanvasRoot() => _root;

    /// <summary>Resolves when the image is on the sphere, at once without an address, and never if it fails.</summary>
    public Promise RenderImageUrl(string imageUrl)
    {
        if (string.IsNullOrEmpty(imageUrl))
        {
            return Promise.Resolved();
        }

        var rendered = new Promise();
        _photo.SetActive(false);
        wwwImageDecorator = new WWWTextureLoader(imageUrl, cached: false, IllustrationSize);
        go.Listen(wwwImageDecorator.OnImageError, _onRenderImageError.Dispatch);
        go.Listen(wwwImageDecorator.OnImageLoaded, image =>
        {
            texture = WebRequest.IsWebAddress(imageUrl) ? image : null;
            Show(image);
            rendered.Resolve();
            Log.Debug("Image 360 rendered");
        });
        return rendered;
    }

    public void RenderImagePrefab(string imagePrefab)
    {
        var image = SafePrefabFactory.Load<Texture>(imagePrefab);
        go.SetActive(image is not null);
        if (image is null)
        {
            _onRenderImageError.Dispatch();
        }
        else
        {
            Show(image);
        }
    }

    public void Destroy()
    {
        wwwImageDecorator?.Cancel();
        go.Destroy();
        texture?.Destroy();
    }

    private void Show(Texture image)
    {
        material360.Texture = image;
        _photo.SetActive(true);
    }
}
