/*
 * Wraps the standard converters as extension methods, with UTF-8 as the encoding when the caller
 * passes none.
 */
using System.Text;

namespace Game.Foundation;

/// <summary>Converts between bytes and text.</summary>
public static class TextExt
{
    /// <summary>
    /// Gives two digits per byte without separators: the bytes 10 and 255 become "0aff".
    /// </summary>
    public static string ToHexString(this byte[] data) => Convert.ToHexStringLower(data);

    public static string GetString(this byte[] data, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetString(data);

    public static byte[] GetBytes(this string str, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetBytes(str);

    public static string ToBase64String(this byte[] data) => Convert.ToBase64String(data);
}
