namespace Game.Foundation;

/// <summary>The sprite sheets that an <see cref="AssetManager"/> searches.</summary>
public sealed class AtlasSettings
{
    public Sprite[] InBuildAtlases = [];

    /// <summary>The paths of further sheets, which are loaded as assets.</summary>
    public string[] inBundleAtlasesNames = [];
}
