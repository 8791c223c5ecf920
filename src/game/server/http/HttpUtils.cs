using System.Diagnostics.CodeAnalysis;

namespace Game.Server;

/// <summary>Tells links from the names of built-in resources.</summary>
public static class HttpUtils
{
    /// <summary>True for a web address, and for a <c>content:</c> link to a file that ships with the game.</summary>
    public static bool IsValidUrl([NotNullWhen(true)] string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "content";
}
