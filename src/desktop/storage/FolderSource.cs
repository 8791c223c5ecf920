namespace Desktop.Storage;

/// <summary>The files below a folder on disk, as it was when it was opened.</summary>
public sealed class FolderSource(string root) : IAssetSource
{
    public IReadOnlyList<string> FileNames { get; } =
    [
        .. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public byte[] Read(string fileName) => File.ReadAllBytes(Path.Combine(root, fileName));
}
