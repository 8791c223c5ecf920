namespace Game.Model;

/// <summary>A bundle of content that is downloaded at start-up.</summary>
public sealed class AssetBundleConfig(string url, int version)
{
    public string url = url;
    public int version = version;

    public AssetBundleConfig() : this("", 0) { }
}
