using System.Text.RegularExpressions;

namespace Game.Server;

/// <summary>The game's only way to speak HTTP to a back end, with time-outs and retries.</summary>
/// <remarks>A status of 400 or above rejects with <see cref="HttpException"/>, and is never retried.</remarks>
public static partial class HttpClient
{
    public const string AUTHORIZATION_HEADER = "AUTHORIZATION";
    public const string SERVER_INTERNAL_TIMEOUT = "SERVER_TIMEOUT";

    /// <summary>The attempts of one request in all, the first included.</summary>
    public const int MAX_RETRIES = 3;

    private const int FirstErrorStatus = 400;

    private static readonly RunLocal<int> TimeoutSeconds = new(() => 5);

    public enum Method
    {
        GET,
        POST,
    }

    /// <summary>The time-out of each attempt that starts from now on.</summary>
    public static int TIMEOUT_SECONDS
    {
        get => TimeoutSeconds.Value;
        set => TimeoutSeconds.Value = value;
    }

    [GeneratedRegex(@"\\.", RegexOptions.Singleline)]
    private static partial Regex Escape { get; }

    public static Promise<string> GetUrlAsync(string url) =>
        BodyOf(createInstance().RequestUrlAsync(url, Method.GET, null));

    /// <summary>Resolves with null when the reply is empty, or is some other record, such as an error.</summary>
    public static Promise<T?> GetUrlAsync<T>(string url) where T : class => GetUrlAsync(url).Select(ReadReply<T>);

    public static Promise<string> PostUrlAsync(string url, WebForm form) =>
        BodyOf(createInstance().RequestUrlAsync(url, Method.POST, form));

    /// <summary>Parses the reply exactly as received.</summary>
    public static Promise<T> PostUrlAsync<T>(string url, WebForm form) => PostUrlAsync(url, form).Select(Json.Parse<T>);

    public static Promise<string> SendObjectToEndpoint(string url, object? jsonObject, string? authorization = null) =>
        PostJson(url, Json.Write(jsonObject), authorization);

    /// <inheritdoc cref="GetUrlAsync{T}"/>
    public static Promise<T?> SendObjectToEndpoint<T>(string url, object? jsonObject, string? authorization)
        where T : class => SendObjectToEndpoint(url, jsonObject, authorization).Select(ReadReply<T>);

    /// <summary>Posts without a body; resolves with null when the reply is empty.</summary>
    public static Promise<T?> SendObjectToEndpoint<T>(string url) where T : class =>
        PostJson(url, null, null).Select(ReadReply<T>);

    public static bool IsEmpty(string? response) => response?.Replace("\"", "") is null or "" or "{}";

    /// <summary>Undoes the back end's <c>\'</c>, which JSON does not allow; <c>\\'</c> is valid and stays.</summary>
    public static string FixEscapeCharacters(string response) =>
        Escape.Replace(response, escape => escape.Value == @"\'" ? "'" : escape.Value);

    private static Internal createInstance() => new SceneNode("HttpClient").Add<Internal>();

    private static Promise<string> PostJson(string url, string? json, string? authorization) =>
        BodyOf(createInstance().RequestUrlAsync(url, json, authorization));

    private static T? ReadReply<T>(string body) where T : class =>
        IsEmpty(body) ? null : Json.ParseIfAlike<T>(FixEscapeCharacters(body));

    private static Promise<string> BodyOf(Promise<HttpResponse> request) => request.Then(response =>
        response.code < FirstErrorStatus
            ? Promise.Resolved(response.data)
            : Promise.Rejected<string>(new HttpException(response)));
}
