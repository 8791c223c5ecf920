namespace Game.Foundation;

/// <summary>Shows a linked picture fitted into an element: a spinner meanwhile, a default if it fails.</summary>
public sealed class WWWImageDecorator : ICancelable
{
    private const string LoadingImage = "loading_image";
    private const string Backdrop = "base";

    private readonly string? _defaultPrefab;
    private readonly AccesibleUI? _spinner;

    public WWWImageDecorator(AccesibleUI ui, string? url, bool cached = true, bool showLoading = true)
        : this(ui, url, null, cached, showLoading)
    {
    }

    /// <param name="url">A web address, a <c>content:</c> link or the path of a stored picture.</param>
    /// <param name="defaultPrefab">The template that is shown when there is no address or no picture.</param>
    public WWWImageDecorator(
        AccesibleUI ui, string? url, string? defaultPrefab, bool cached = true, bool showLoading = true)
    {
        (UI, _defaultPrefab) = (ui, defaultPrefab);
        if (string.IsNullOrEmpty(url))
        {
            Finish(ShowDefault);
            return;
        }

        if (showLoading)
        {
            _spinner = PrefabFactory.Instantiate(LoadingImage, ui);
            _spinner.name = LoadingImage;
            _spinner.SetActive(WebRequest.IsWebAddress(url));
        }

        loader = new WWWTextureLoader(url, cached, ui.LayoutRect.Size);
        loader.OnImageLoaded.Add(texture => Finish(() => Show(texture)));
        loader.OnImageError.Add(() => Finish(ShowDefault));
        loader.OnImageLoadCanceled.Add(() => Finish(show: null));
    }

    public AccesibleUI UI { get; }

    /// <summary>Null when there was no address.</summary>
    public WWWTextureLoader? loader { get; }

    /// <summary>Resolves on every outcome, and is never rejected.</summary>
    public Promise LoadImagePromise { get; } = new();

    /// <summary>Never fires when there was no address.</summary>
    public ISignalR<Texture> OnImageLoaded => loader?.OnImageLoaded ?? new SignalR<Texture>();

    /// <summary>Null until the picture is shown, and for the default.</summary>
    public Texture? ShownTexture { get; private set; }

    public void Cancel() => loader?.Cancel();

    private void Finish(Action? show)
    {
        LoadImagePromise.Resolve();
        _spinner?.Destroy();
        if (show is not null)
        {
            UI.IfAlive(show);
        }
    }

    private void Show(Texture texture)
    {
        ShownTexture = texture;
        var image = UI.AddTextureAsChild(texture);
        image.SetSiblingIndex(1);
        image.ScaleToFit(UI);
        if (UI.SceneNode.Find(Backdrop)?.Get<Graphic>() is { } backdrop)
        {
            backdrop.Color = backdrop.Color with { A = 0 };
        }
    }

    private void ShowDefault()
    {
        if (!string.IsNullOrEmpty(_defaultPrefab) && SafePrefabFactory.Instantiate(_defaultPrefab, UI) is { } image)
        {
            image.ScaleToFit(UI);

            // It may come after the element's tap was registered, and must not take that tap.
            image.DisableEvents();
        }
    }
}
