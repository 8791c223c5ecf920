namespace Game.Model;

/// <summary>The size and thumbnail of an online video, as its host reports them.</summary>
public sealed class VideoInfo(int height, int width, string thumbnail_url, int thumbnail_height, int thumbnail_width)
{
    public int height = height;
    public int width = width;
    public string thumbnail_url = thumbnail_url;
    public int thumbnail_height = thumbnail_height;
    public int thumbnail_width = thumbnail_width;

    public VideoInfo() : this(0, 0, "", 0, 0) { }
}
