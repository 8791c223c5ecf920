using System.Globalization;

namespace Game.Server;

/// <summary>Requests under one server address, with the rules that all of a back end's calls share.</summary>
/// <remarks>
/// Each value put into a path is percent-encoded, so that no id can reach another endpoint; and a reply that should
/// hold a record fails when it is empty or holds another. Each failed request leaves a warning: a lost attempt where it
/// is lost, and a refusal or a reply that cannot be read here.
/// </remarks>
internal sealed class BackendClient(string baseUrl)
{
    public Promise<T> Get<T>(FormattableString path) where T : class =>
        At(path, url => HttpClient.GetUrlAsync<T>(url).Then(Required));

    /// <summary>For a record that is a list at heart, which the back end may leave out when it is empty.</summary>
    public Promise<T> GetList<T>(FormattableString path) where T : class, new() =>
        At(path, url => HttpClient.GetUrlAsync<T>(url).Select(OrEmpty));

    public Promise<int> GetInteger(FormattableString path) => At(
        path, url => HttpClient.GetUrlAsync(url).Select(body => int.Parse(body, CultureInfo.InvariantCulture)));

    public Promise<string> Post(FormattableString path, WebForm form) =>
        At(path, url => HttpClient.PostUrlAsync(url, form));

    public Promise<T> Post<T>(FormattableString path, WebForm form) where T : class =>
        At(path, url => HttpClient.PostUrlAsync(url, form).Then(body => Required(ParsedForm<T>(body))));

    /// <summary>Posts, and reads the reply by a rule of the caller's.</summary>
    public Promise<T> Post<T>(FormattableString path, WebForm form, Func<string, T> read) =>
        At(path, url => HttpClient.PostUrlAsync(url, form).Select(read));

    /// <inheritdoc cref="GetList{T}"/>
    public Promise<T> PostList<T>(FormattableString path, WebForm form) where T : class, new() =>
        At(path, url => HttpClient.PostUrlAsync(url, form).Select(body => OrEmpty(ParsedForm<T>(body))));

    /// <summary>Posts without a body.</summary>
    /// <param name="path">Where to.</param>
    /// <param name="answer">The error code of a refusal that answers the request, and is no failure to log.</param>
    public Promise<T> Post<T>(FormattableString path, string? answer = null) where T : class =>
        At(path, url => HttpClient.SendObjectToEndpoint<T>(url).Then(Required), answer);

    public Promise PostJson(FormattableString path, object? body, LoginData? bearer = null) =>
        At(path, url => HttpClient.SendObjectToEndpoint(url, body, bearer is null ? null : $"Bearer {bearer.token}"));

    /// <inheritdoc cref="Post{T}(FormattableString, string?)"/>
    public Promise<T> PostJson<T>(FormattableString path, object body, string? answer = null) where T : class =>
        At(path, url => HttpClient.SendObjectToEndpoint<T>(url, body, null).Then(Required), answer);

    private static T OrEmpty<T>(T? record) where T : class, new() => record ?? new T();

    private static T? ParsedForm<T>(string body) where T : class =>
        HttpClient.IsEmpty(body) ? null : Json.ParseIfAlike<T>(body);

    private static Promise<T> Required<T>(T? record) where T : class =>
        record is null ? Promise.Rejected<T>(new EmptyReplyException(typeof(T))) : Promise.Resolved(record);

    /// <summary>Runs the request at the path, and logs its failure unless the attempt that failed did.</summary>
    private Promise<T> At<T>(FormattableString path, Func<string, Promise<T>> request, string? answer = null)
    {
        var segments = Array.ConvertAll(
            path.GetArguments(),
            value => Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
        if (segments.FirstOrDefault(segment => segment is "." or "..") is { } dots)
        {
            return Promise.Rejected<T>(new ArgumentException($"\"{dots}\" cannot be an id in an address", nameof(path)));
        }

        var url = baseUrl + string.Format(CultureInfo.InvariantCulture, path.Format, segments);
        var reply = request(url);
        reply.Done(_ => { }, error =>
        {
            if (answer is null || (error as HttpException)?.ErrorMessage?.code != answer)
            {
                FailedRequest.Log(error, url);
            }
        });
        return reply;
    }
}
