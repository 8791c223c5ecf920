using System.Text;
using Desktop.Storage;

namespace Tests.Host;

/// <summary>
/// The game's content, with files of a test's own laid over it. Add them before the first asset is loaded.
/// </summary>
public sealed class TestContent : IAssetSource
{
    private static readonly FolderSource Shipped = new(ContentFolder.Locate());

    private readonly Dictionary<string, byte[]> _added = [];

    public IReadOnlyList<string> FileNames => [.. _added.Keys.Union(Shipped.FileNames)];

    public void Add(string fileName, string text) => Add(fileName, Encoding.UTF8.GetBytes(text));

    public void Add(string fileName, byte[] bytes) => _added[fileName] = bytes;

    public byte[] Read(string fileName) => _added.GetValueOrDefault(fileName) ?? Shipped.Read(fileName);
}
