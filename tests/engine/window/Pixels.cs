/*
 * At scales a screen point to the picture's own size, so the same points serve pictures of
 * different sizes.
 */
namespace Tests.EngineLayer;

/// <summary>Checks the colours of a picture of the screen.</summary>
internal static class Pixels
{
    /// <summary>
    /// Measured over red, green, blue and alpha together; about 10 of 255 in one channel.
    /// </summary>
    private const float Tolerance = 0.04f;

    public static Color At(this Texture picture, Vector2 screenPoint)
    {
        var pixel = screenPoint / Screen.Size * picture.Size;
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    public static void AssertColor(uint expectedRgb, Color actual) => Assert.True(
        Vector4.Distance(Color.FromRgb(expectedRgb).ToVector(), actual.ToVector()) < Tolerance,
        $"Expected #{expectedRgb:x6} but saw {actual.ToSkia()}");
}
