/*
 * Hashes a byte array with SHA-1; the text form is 40 lowercase hex digits.
 */
using System.Security.Cryptography;

namespace Game.Foundation;

/// <summary>SHA-1 digests of bytes.</summary>
public static class HashExt
{
    public static byte[] Sha1(this byte[] data) => SHA1.HashData(data);

    public static string Sha1String(this byte[] data) => data.Sha1().ToHexString();
}
