using System.Text;

namespace Engine.Assets;

/// <summary>A file that is being read as an asset.</summary>
public sealed record AssetFile(AssetStore Store, string FileName, byte[] Bytes)
{
    /// <summary>The last part of its path, without the extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(FileName);

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public bool Is(string extension) => FileName.EndsWith(extension, StringComparison.OrdinalIgnoreCase);
}
