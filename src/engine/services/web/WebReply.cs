using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Engine.Services;

/// <summary>How a request ended: with an HTTP reply of any status, or with a network error and no status.</summary>
public sealed record WebReply(int Status, byte[] Body, string? NetworkError = null)
{
    [MemberNotNullWhen(true, nameof(NetworkError))]
    public bool IsNetworkError => NetworkError is not null;

    /// <summary>There was a reply, and its status is below 400.</summary>
    public bool IsSuccess => !IsNetworkError && Status < 400;

    /// <summary>What went wrong, of either kind; null on success.</summary>
    public string? Error => NetworkError ?? (IsSuccess ? null : $"HTTP {Status}");

    /// <summary>The reply was refused for being longer than the request allowed; a network error too.</summary>
    [MemberNotNullWhen(true, nameof(NetworkError))]
    public bool IsTooLarge { get; private init; }

    /// <summary>For a reply refused as too large, the length that it declared, when it did.</summary>
    public long? DeclaredLength { get; private init; }

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply OfText(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    public static WebReply Failure(string networkError) => new(0, [], networkError);

    public static WebReply TooLarge(int maxBytes, long? declaredLength = null) =>
        new(0, [], $"The reply is longer than {maxBytes} bytes")
        {
            IsTooLarge = true,
            DeclaredLength = declaredLength,
        };
}
