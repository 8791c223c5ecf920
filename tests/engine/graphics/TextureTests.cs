/*
 * Checks that a Texture keeps its pixels, its Skia image and its encoded files in step. Pixels go
 * in through SetPixels, SetPixel or Filled and are read back through GetPixels, through Image or
 * by decoding an encoded copy. Texture rows count from the bottom and Skia's from the top, so the
 * same pixel has a different y on the two sides.
 */
using SkiaSharp;

namespace Tests.EngineLayer;

public class TextureTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void RowsCountFromTheBottomWhileImageAndFileAreUpright()
    {
        var texture = new Texture(1, 3);
        // Red is the bottom row, which Skia calls y = 2 in a picture three high. The alpha of 0.2
        // becomes 0.2 * 255 = 51.
        texture.SetPixels([Red, Color.Clear, Blue with { A = 0.2f }]);

        using var drawn = SKBitmap.FromImage(texture.Image);
        Assert.Equal(SKColors.Red, drawn.GetPixel(0, 2));
        Assert.Equal(new SKColor(0, 0, 255, 51), drawn.GetPixel(0, 0));
        Assert.Equal(texture.GetPixels32(), Texture.Decode(texture.EncodePng())?.GetPixels32());
    }

    [Fact]
    public void AChangeReachesTheImageAndRaisesTheVersion()
    {
        var texture = Texture.Decode(Texture.Filled(2, 2, Red).EncodePng())!;
        var version = texture.Version;

        texture.SetPixel(1, 0, Blue);

        using var drawn = SKBitmap.FromImage(texture.Image);
        // Skia lists pixels from the top row down, so the bottom right pixel that was set comes
        // last.
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Red, SKColors.Blue], drawn.Pixels);
        Assert.True(texture.Version > version);
        Assert.Equal([Red, Blue], texture.Crop(0, 0, 2, 1).GetPixels());
    }

    [Fact]
    public void RescalingBlendsNeighboursAndKeepsTheEdgesOpaque()
    {
        var texture = new Texture(2, 1);
        texture.SetPixels([Color.Black, Color.White]);

        texture.Rescale(4, 1);

        // The new pixel centres fall at -0.25, 0.25, 0.75 and 1.25 between the old ones. The outer
        // two are held to the edge, which gives exactly 0 and 1 with full alpha.
        Assert.Equal([0, 0.25, 0.75, 1], texture.GetPixels().Select(pixel => Math.Round(pixel.R, 2)));
        Assert.All(texture.GetPixels(), pixel => Assert.Equal(1, pixel.A));
    }

    [Fact]
    public void DamagedForeignAndHugeFilesAreNotDecoded()
    {
        var jpeg = Texture.Filled(64, 64, Red).EncodeJpeg();
        using var webp = Texture.Filled(4, 4, Red).Image.Encode(SKEncodedImageFormat.Webp, 80);
        // One column more than 8192 by 4096. Gray pixels and the lowest quality keep the bitmap
        // and its file small while the declared size stays huge.
        using var huge = new SKBitmap(8193, 4096, SKColorType.Gray8, SKAlphaType.Opaque);
        huge.Erase(SKColors.Black);
        using var hugeFile = huge.Encode(SKEncodedImageFormat.Jpeg, 1);

        Assert.Equal(1, Texture.Decode(jpeg)!.GetPixel(9, 9).R, 0.02);
        byte[][] refused = [[], [.. "<html>"u8], jpeg[..^40], webp.ToArray(), hugeFile.ToArray()];
        Assert.All(refused, file => Assert.Null(Texture.Decode(file)));
    }

    [Fact]
    public void AnEmptyOrDestroyedTextureStillDraws()
    {
        var destroyed = Texture.Filled(8, 8, Red);

        destroyed.Destroy();
        destroyed.Destroy();

        // Image must still give a transparent pixel when there is nothing to show, and a second
        // Destroy must do no harm.
        Assert.All([destroyed, new Texture(0, 0)],
            texture => Assert.Equal(0, SKBitmap.FromImage(texture.Image).GetPixel(0, 0).Alpha));
    }
}
