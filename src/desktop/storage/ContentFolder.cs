namespace Desktop.Storage;

/// <summary>The files below a folder on disk, as they were when it was opened.</summary>
public sealed class ContentFolder(string root) : IAssetSource
{
    public string Root => root;

    public IReadOnlyList<string> FileNames { get; } =
    [
        .. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The "content" folder beside the program, or in the nearest folder above it.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "styles")))
            {
                return new ContentFolder(candidate);
            }
        }

        throw new DirectoryNotFoundException("The game's content folder was not found.");
    }

    public byte[] Read(string fileName) => File.ReadAllBytes(Path.Combine(root, fileName));
}
