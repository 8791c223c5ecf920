namespace Engine.Assets;

/// <summary>A fixed set of files. Only the names that it lists can be read, so no path leads outside it.</summary>
public interface IAssetSource
{
    /// <summary>Every file's path below the root, with "/" between folders and with its extension.</summary>
    IReadOnlyList<string> FileNames { get; }

    byte[] Read(string fileName);
}
