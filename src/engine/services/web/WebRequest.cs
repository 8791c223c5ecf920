using System.Text;

namespace Engine.Services;

/// <summary>What to send, and how large a reply to accept.</summary>
public sealed class WebRequest
{
    public const int DefaultMaxReplyBytes = 32 * 1024 * 1024;

    private WebRequest(string method, string url) => (Method, Url) = (method, url);

    public string Method { get; }

    public string Url { get; }

    public string? ContentType { get; private init; }

    public byte[] Body { get; private init; } = [];

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A longer reply ends in a network error.</summary>
    public int MaxReplyBytes { get; set; } = DefaultMaxReplyBytes;

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest PostForm(string url, WebForm form) => new("POST", url)
    {
        ContentType = "application/x-www-form-urlencoded",
        Body = Encoding.UTF8.GetBytes(form.Encode()),
    };

    public static WebRequest PostJson(string url, string? json) => new("POST", url)
    {
        ContentType = "application/json",
        Body = Encoding.UTF8.GetBytes(json ?? ""),
    };

    /// <summary>Whether a text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public WebRequest WithHeader(string name, string value)
    {
        Headers[name] = value;
        return this;
    }
}
