namespace Tests.Host;

/// <summary>A share sheet that remembers what it was given and closes in the next frame, unless told to stay.</summary>
public sealed class TestShareSheet : IShareSheet
{
    private readonly Queue<Action> _open = new();

    /// <summary>Pictures are copies, as the game destroys its own once the sheet has closed.</summary>
    public List<ShareContent> Shared { get; } = [];

    public bool StaysOpen { get; set; }

    public bool IsOpen => _open.Count > 0;

    public void Show(ShareContent content, Action onClosed)
    {
        Shared.Add(content with { Image = content.Image?.Copy() });
        _open.Enqueue(onClosed);
        if (!StaysOpen)
        {
            Platform.Current.Background.Post(Close);
        }
    }

    public void Close()
    {
        if (_open.TryDequeue(out var onClosed))
        {
            onClosed();
        }
    }
}
