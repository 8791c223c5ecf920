namespace Game.Foundation;

/// <summary>Fetches one picture from the web or the game's content, and signals the outcome once, later.</summary>
public sealed class WWWTextureLoader : ICancelable
{
    private const float PollSeconds = 3;
    private const float TimeoutSeconds = 30;
    private const int MaxBytes = 16 * 1024 * 1024;

    private readonly SignalR<Texture> _onImageLoaded = new();
    private readonly Signal _onImageError = new();
    private readonly Signal _onImageLoadCanceled = new();
    private readonly Promise<Texture> downloadPromise = new();
    private WebTransfer? uwr;
    private bool _finished;
    private Texture? _downloaded;

    /// <param name="url">A web address, a <c>content:</c> link or the path of a stored picture.</param>
    /// <param name="cached">Whether a download goes through the image cache.</param>
    /// <param name="box">The size that it will be shown at, if known, for a stored illustration.</param>
    public WWWTextureLoader(string url, bool cached, Vector2 box = default)
    {
        var picture = !WebRequest.IsWebAddress(url) ? LoadStored(url, box)
            : cached ? ImageCache.GetAsyncImage(url, () => LoadImage(url))
            : LoadImage(url);
        picture.Done(
            _onImageLoaded.Dispatch,
            error => (error is OperationCanceledException ? _onImageLoadCanceled : _onImageError).Dispatch());
    }

    public ISignalR<Texture> OnImageLoaded => _onImageLoaded;

    public ISignal OnImageError => _onImageError;

    public ISignal OnImageLoadCanceled => _onImageLoadCanceled;

    /// <summary>Stops a download. A picture that has arrived, or needs no download, is not withdrawn.</summary>
    public void Cancel()
    {
        if (uwr is not null)
        {
            uwr.Abort();
            downloadPromise.TryReject(new OperationCanceledException("Canceled"));
        }
    }

    private Promise<Texture> LoadStored(string url, Vector2 box)
    {
        StoredPictures.Load(url, box, texture => Deliver(url, texture));
        return downloadPromise;
    }

    private Promise<Texture> LoadImage(string url)
    {
        var request = WebRequest.Get(url);
        request.MaxReplyBytes = MaxBytes;
        uwr = Platform.Current.Web.Send(request, reply => Platform.Current.Background.Run(
            () => reply.IsSuccess ? Texture.Decode(reply.Body) : null,
            texture => (_downloaded, _finished) = (texture, true)));
        CheckForLoadedImage(url, TimeoutSeconds);
        return downloadPromise;
    }

    private void CheckForLoadedImage(string url, float secondsLeft)
    {
        if (downloadPromise.HasOutcome)
        {
            return;
        }

        if (_finished || secondsLeft <= 0)
        {
            uwr?.Abort();
            Deliver(url, _downloaded);
        }
        else
        {
            Async.Wait(PollSeconds).Done(() => CheckForLoadedImage(url, secondsLeft - PollSeconds));
        }
    }

    private Promise<Texture> Deliver(string url, Texture? texture)
    {
        if (texture is null)
        {
            var message = $"Incorrect picture link '{url}";
            CrashReporter.reporter.ReportError("ImageUrlError", message);
            downloadPromise.Reject(new IOException(message));
        }
        else
        {
            downloadPromise.Resolve(texture);
        }

        return downloadPromise;
    }
}
