using System.IO.Compression;

namespace Engine.Assets;

/// <summary>Assets that came in a zip file: data only, bounded in size, listed by their lower-case names.</summary>
public sealed class AssetBundle : AssetStore
{
    public const int MaxUnpackedBytes = 64 << 20;
    public const int MaxEntries = 4096;

    private AssetBundle(IAssetSource source)
        : base(source)
    {
    }

    /// <summary>Unpacks a bundle into memory. It needs no current run.</summary>
    /// <exception cref="InvalidDataException">It is no zip, is too large, or an entry leaves its root.</exception>
    public static AssetBundle FromZip(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var entries = archive.Entries.Where(entry => entry.Name.Length > 0).ToList();
        if (entries.Count > MaxEntries || entries.Sum(entry => (double)entry.Length) > MaxUnpackedBytes)
        {
            throw new InvalidDataException("The bundle is too large.");
        }

        Dictionary<string, byte[]> files = [];
        foreach (var entry in entries)
        {
            if (entry.FullName.Split('/', '\\').Any(step => step is "" or "." or ".." || step.Contains(':')))
            {
                throw new InvalidDataException($"The bundle's entry '{entry.FullName}' leaves its root.");
            }

            // Only the declared length is ever read, whatever the entry would really unpack to.
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            files[entry.FullName.ToLowerInvariant()] = bytes[..stream.ReadAtLeast(bytes, bytes.Length, false)];
        }

        return new AssetBundle(new MemorySource(files));
    }
}
