/*
 * Serves byte arrays from a dictionary; reading an unlisted name throws a KeyNotFoundException.
 */
namespace Engine.Assets;

/// <summary>Files held in memory.</summary>
public sealed class MemorySource(IReadOnlyDictionary<string, byte[]> files) : IAssetSource
{
    public IReadOnlyList<string> FileNames { get; } = [.. files.Keys];

    public byte[] Read(string fileName) => files[fileName];
}
