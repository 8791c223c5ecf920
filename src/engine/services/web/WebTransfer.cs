namespace Engine.Services;

/// <summary>A request under way, to be watched or aborted.</summary>
public sealed class WebTransfer(Action<WebReply>? onDone, Action? onAbort = null)
{
    /// <summary>The outcome; null until the transfer is done.</summary>
    public WebReply? Reply { get; private set; }

    public bool IsDone => Reply is not null;

    /// <summary>Ends the transfer with a network error, without calling back. Harmless once it is done.</summary>
    public void Abort()
    {
        if (!IsDone)
        {
            Reply = WebReply.Failure("Request aborted");
            onAbort?.Invoke();
        }
    }

    /// <summary>Called by the web service, on the main thread.</summary>
    public void Complete(WebReply reply)
    {
        if (!IsDone)
        {
            Reply = reply;
            onDone?.Invoke(reply);
        }
    }
}
