namespace Engine.Services;

/// <summary>Sends HTTP and HTTPS requests; any other address ends in a network error.</summary>
public interface IWeb
{
    /// <summary>
    /// Starts a request, which has no time-out of its own. It ends at the start of a later frame, never within this
    /// call.
    /// </summary>
    WebTransfer Send(WebRequest request, Action<WebReply>? onDone = null);
}
