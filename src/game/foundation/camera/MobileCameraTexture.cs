namespace Game.Foundation;

/// <summary>The picture of one of the device's cameras.</summary>
public sealed class MobileCameraTexture(ICameraFeed feed) : CameraTexture
{
    public bool videoVerticallyMirrored => feed.IsVerticallyMirrored;

    public int width => feed.Texture.Width;

    public int height => feed.Texture.Height;

    public Color[] GetPixels() => feed.Texture.GetPixels();

    public Color32[] GetPixels32() => feed.Texture.GetPixels32();

    public void Play() => feed.Play();

    public void Stop() => feed.Stop();

    public void Pause() => feed.Pause();

    public bool isPlaying() => feed.IsPlaying;

    public Color[] GetPixels(int x, int y, int width, int height) => feed.Texture.GetPixels(x, y, width, height);
}
