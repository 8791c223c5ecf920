/*
 * Sends a request to the video host and polls it every half second until a reply, a cancellation
 * or a newer request ends the wait. GetVideoData starts the chain, CheckForLoadedData reschedules
 * itself, and Deliver turns the body into a result or a rejection. The fields are shared by all
 * calls on an instance, so only the latest request can deliver a size.
 */
using System.Text.Json;

namespace Game.Missions;

/// <summary>Asks the video host for a video's size.</summary>
public sealed class WWWVideoInfo : ICancelable
{
    private const float PollSeconds = 0.5f;

    private WebTransfer? www;
    private bool canceled;

    /// <summary>Resolves with null when it is cancelled, or when the settings name no host to ask.</summary>
    public Promise<VideoInfo?> GetVideoData(string videoId)
    {
        if (VideoAddresses.Information(videoId) is not { } address)
        {
            return Promise.Resolved<VideoInfo?>(null);
        }

        // Cleared so that the instance can be used again after Cancel. A poll left over from an
        // older request is stopped by the transfer comparison instead.
        canceled = false;
        www = Platform.Current.Web.Send(WebRequest.Get(address));
        var promise = new Promise<VideoInfo?>();
        CheckForLoadedData(www, address, promise);
        return promise;
    }

    /// <summary>
    /// The promise is not settled here but at the next poll, up to half a second later.
    /// </summary>
    public void Cancel()
    {
        canceled = true;
        www?.Abort();
    }

    private static void Deliver(string body, string address, Promise<VideoInfo?> promise)
    {
        // An empty body is reported and rejects, unlike a cancellation, which resolves with null.
        if (body == "")
        {
            var message = $"Incorrect video id '{address}";
            CrashReporter.reporter.ReportError("OnlineVideoError", message);
            promise.Reject(new IOException(message));
            return;
        }

        // A body that is not valid JSON rejects the promise, so the error reaches the caller and
        // not the polling callback.
        try
        {
            promise.Resolve(Json.Parse<VideoInfo>(body));
        }
        catch (JsonException error)
        {
            Log.Warning("Was not possible to set image to placeholder");
            promise.Reject(error);
        }
    }

    private void CheckForLoadedData(WebTransfer transfer, string address, Promise<VideoInfo?> promise)
    {
        // After a second GetVideoData, canceled is false but www has changed, so the first caller
        // gets null at its next poll.
        if (canceled || transfer != www)
        {
            promise.Resolve(null);
        }
        else if (transfer.Reply is { } reply)
        {
            Deliver(reply.Text, address, promise);
        }
        else
        {
            Async.Wait(PollSeconds).Done(() => CheckForLoadedData(transfer, address, promise));
        }
    }
}
