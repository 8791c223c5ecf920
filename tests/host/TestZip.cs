/*
 * Builds a zip archive in memory from name and text pairs, one entry each, in the order given.
 */
using System.IO.Compression;

namespace Tests.Host;

/// <summary>Packs text files as an asset bundle is packed.</summary>
public static class TestZip
{
    public static byte[] Zip(params IEnumerable<(string Name, string Text)> files)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var entry = new StreamWriter(archive.CreateEntry(name).Open());
                entry.Write(text);
            }
        }

        // Read only after the archive is disposed, since that writes the zip's central directory;
        // ToArray still works on the closed stream.
        return bytes.ToArray();
    }
}
