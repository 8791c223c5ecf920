using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Game.Server;

/// <summary>Turns text from outside into the names of cache files.</summary>
internal static class CacheNames
{
    private const string IllegalCharacters = "<>:\"/\\|?*";
    private const int MaxKeyBytes = 160;
    private const int ShortenedKeyLength = 64;

    /// <summary>A key that would not do as a file name is made plain and short, and told apart by a hash.</summary>
    public static string FileOf(string key) => $"cache_{(IsUsable(key) ? key : Shorten(key))}.json";

    /// <summary>A signed 32-bit hash in decimal, the same in every run, which the runtime's own is not.</summary>
    public static string Hash(string text) =>
        BinaryPrimitives.ReadInt32BigEndian(Encoding.UTF8.GetBytes(text).Sha1()).ToString(CultureInfo.InvariantCulture);

    private static bool IsUsable(string key) =>
        Encoding.UTF8.GetByteCount(key) <= MaxKeyBytes
        && !key.Any(character => char.IsControl(character) || IllegalCharacters.Contains(character));

    private static string Shorten(string key) =>
        string.Concat(key.Take(ShortenedKeyLength).Select(it => char.IsAsciiLetterOrDigit(it) ? it : '_')) + Hash(key);
}
