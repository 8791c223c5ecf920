/*
 * Sends one HTTP request and repeats it when an attempt fails, until the attempts run out or a
 * reply proves too large. Both RequestUrlAsync overloads build a WebRequest and give it to Start,
 * whose promise spans all the attempts that DoRequestAttempt makes through ProcessRequest. An
 * instance serves a single request, because it counts failures in a field and destroys its node
 * once that promise settles.
 */
namespace Game.Server;

public static partial class HttpClient
{
    /// <summary>Carries one request through its attempts, on a node that ends with it.</summary>
    private sealed class Internal : Component
    {
        private int retries;

        public Promise<HttpResponse> RequestUrlAsync(string url, Method method, WebForm? form) => Start(method switch
        {
            Method.GET => WebRequest.Get(url),
            Method.POST => WebRequest.PostForm(url, form ?? new WebForm()),
            _ => throw new InvalidOperationException($"Unsupported http method {method}"),
        });

        public Promise<HttpResponse> RequestUrlAsync(string url, string? jsonData, string? authorization)
        {
            var request = WebRequest.PostJson(url, jsonData);
            return Start(string.IsNullOrEmpty(authorization)
                ? request
                : request.WithHeader(AUTHORIZATION_HEADER, authorization));
        }

        /// <summary>One attempt. It settles at once, so that the next starts in the frame in which it failed.</summary>
        private static Promise<HttpResponse> ProcessRequest(WebRequest request)
        {
            var attempt = new Promise<HttpResponse>();
            var transfer = Platform.Current.Web.Send(request, reply =>
            {
                if (reply.IsTooLarge)
                {
                    attempt.RejectImmediately(new ReplyTooLargeException(reply.NetworkError));
                }
                else if (reply.IsNetworkError)
                {
                    attempt.RejectImmediately(new IOException(reply.NetworkError));
                }
                else
                {
                    // The status is not examined, so an error status that arrives without a
                    // network error is not retried here and is left to the caller.
                    attempt.ResolveImmediately(new HttpResponse(reply.Status, reply.Text));
                }
            });
            Async.Wait(TIMEOUT_SECONDS).Done(() =>
            {
                // The timer keeps running after a reply, so without this test it would abort a
                // finished transfer and settle the attempt twice.
                if (attempt.IsPending)
                {
                    transfer.Abort();
                    attempt.RejectImmediately(new TimeoutException(SERVER_INTERNAL_TIMEOUT));
                }
            });
            return attempt;
        }

        private Promise<HttpResponse> Start(WebRequest request)
        {
            var promise = new Promise<HttpResponse>();
            // Attached before the first attempt, so the node goes away on success and failure
            // alike.
            promise.Finally(Node.Destroy);
            DoRequestAttempt(request, promise);
            return promise;
        }

        private void DoRequestAttempt(WebRequest request, Promise<HttpResponse> promise) =>
            ProcessRequest(request).Done(promise.Resolve, error =>
            {
                // Logged per attempt, while the address is at hand. Log marks the exception, which
                // keeps BackendClient from writing the same failure again.
                FailedRequest.Log(error, request.Url);
                // The count rises before the comparison, so the limit covers attempts, not
                // repeats: with a limit of 3, the third failure rejects.
                if (error is not ReplyTooLargeException && ++retries < MAX_RETRIES)
                {
                    DoRequestAttempt(request, promise);
                }
                else
                {
                    promise.Reject(error);
                }
            });
    }
}
