namespace Game.Foundation;

/// <summary>A camera's live picture, with its pixel rows counted from the bottom.</summary>
public interface CameraTexture
{
    bool videoVerticallyMirrored { get; }

    int width { get; }

    int height { get; }

    Color[] GetPixels();

    Color32[] GetPixels32();

    void Play();

    void Stop();

    void Pause();

    bool isPlaying();

    Color[] GetPixels(int x, int y, int width, int height);
}
