namespace Game.Foundation;

/// <summary>Stands in on a device without a camera: a transparent picture too small ever to count as ready.</summary>
public sealed class DummyCameraTexture : CameraTexture
{
    public bool videoVerticallyMirrored => false;

    public int width => 1;

    public int height => 1;

    public Color[] GetPixels() => new Color[2];

    public Color32[] GetPixels32() => new Color32[2];

    public void Play() { }

    public void Stop() { }

    public void Pause() { }

    public bool isPlaying() => true;

    public Color[] GetPixels(int x, int y, int width, int height) => new Color[width * height];
}
