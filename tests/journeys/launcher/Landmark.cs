/*
 * Compares a grid of points inside the area between the learned screen and another picture, and
 * accepts the screen when enough colours nearly agree.
 */
namespace Tests.Journeys;

/// <summary>A part of a screen, by whose look that screen is recognised in another window.</summary>
internal sealed class Landmark(Texture screen, Rect area)
{
    private const int SamplesPerSide = 24;
    private const float ColorTolerance = 0.1f;
    private const float ShareAlike = 0.92f;

    public bool IsIn(Texture other)
    {
        var steps = Enumerable.Range(0, SamplesPerSide).Select(step => (step + 0.5f) / SamplesPerSide).ToList();
        var alike = steps
            .SelectMany(_ => steps, (x, y) => area.Center + area.Size * new Vector2(x - 0.5f, y - 0.5f))
            .Count(point => Vector3.Distance(ColorAt(screen, point), ColorAt(other, point)) < ColorTolerance);
        // The grid has 24 by 24, or 576, points, and 0.92 of that is 529.92, so at least 530 must
        // agree.
        return alike > ShareAlike * SamplesPerSide * SamplesPerSide;
    }

    private static Vector3 ColorAt(Texture picture, Vector2 screenPoint)
    {
        // Scales to the picture's own size: at half the screen's size, (100, 200) becomes (50,
        // 100).
        var pixel = screenPoint / Screen.Size * picture.Size;
        var color = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        return new Vector3(color.R, color.G, color.B);
    }
}
