/*
 * Teaches a FeatureTracker one picture and checks in which frames it finds it again. Learn and
 * Search answer through callbacks, so the constructor and the Search helper run the host until the
 * answer is there. Frames with the picture are painted with Skia over a street scene; the others
 * are unrelated pictures or blank.
 */
using Desktop.Tracking;
using SkiaSharp;

namespace Tests.EngineLayer;

public sealed class FeatureTrackerTests : IDisposable
{
    private const string Target = "demo/targets/azulejo";
    private const string Street = "desktop/camera_street";

    private readonly TestHost _host = new();
    private readonly FeatureTracker _tracker = new();

    public FeatureTrackerTests()
    {
        var learnt = false;
        _tracker.Learn(
            new Dictionary<string, Texture> { ["azulejo"] = Load(Target) },
            () => learnt = true,
            error => Assert.Fail($"{error}"));
        // The tests rely on the learning being finished before their first search.
        _host.WaitUntil(() => learnt);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0.8, 90, 0, 0)]
    [InlineData(0.7, 215, 0, 0)]
    [InlineData(0.35, 10, 0, 0)]
    [InlineData(0.8, 0, 0.0009, 0)]
    [InlineData(0.9, 0, 0, 0.5)]
    [InlineData(0.6, 30, 0.0006, 0.3)]
    public void ThePictureIsFoundTurnedTiltedSmallerOrPartlyCovered(float scale, float turn, float tilt, float covered)
    {
        var (street, target) = (Load(Street), Load(Target));
        using var surface = SKSurface.Create(new SKImageInfo(street.Width, street.Height, SKColorType.Rgba8888));
        var canvas = surface.Canvas;
        canvas.DrawImage(street.Image, 0, 0, SKSamplingOptions.Default);
        // The calls act on the picture in reverse order: it is centred on the origin, tilted,
        // scaled, turned and then moved to the middle of the street. In another order it would
        // turn about a corner and could leave the frame.
        canvas.Translate(street.Width / 2f, street.Height / 2f);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        // The tilt makes the divisor 1 + tilt * x. At 0.0009, a point 200 to the right is divided
        // by 1.18 and one 200 to the left by 0.82, so one side shrinks as if further away. The
        // first entry narrows the width as well, here to 0.775.
        canvas.Concat(new SKMatrix(1 - (tilt * 250), 0, 0, 0, 1, 0, tilt, 0, 1));
        canvas.Translate(target.Width / -2f, target.Height / -2f);
        canvas.DrawImage(target.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        using var hand = new SKPaint { Color = SKColors.Tan };
        // Drawn under the same transform, the hand covers the picture's own left part, so 0.5
        // hides its left half however it is turned.
        canvas.DrawRect(0, 0, target.Width * covered, target.Height, hand);

        Assert.Equal(["azulejo"], Search(Texture.FromImage(surface.Snapshot())));
    }

    /// <summary>
    /// The bare street is among these, which shows that the finds above do not come from the
    /// background.
    /// </summary>
    [Theory]
    [InlineData(Street)]
    [InlineData("demo/panoramas/mirador")]
    [InlineData("demo/pictures/mercado")]
    [InlineData("demo/pictures/faroladas")]
    [InlineData("demo/pictures/plaza")]
    public void ItIsNotFoundInAnotherPicture(string picture) => Assert.Empty(Search(Load(picture)));

    [Fact]
    public void ABlankFrameHoldsNothing()
    {
        Assert.Empty(Search(new Texture(16, 16)));
        Assert.Empty(_host.Log.Warnings);
    }

    private static Texture Load(string path) => AssetStore.BuiltIn.Load<Texture>(path)!;

    private IReadOnlyCollection<string> Search(Texture frame)
    {
        // Null means no answer yet, while an empty collection is a finished search that found
        // nothing, so the wait must test for null.
        IReadOnlyCollection<string>? found = null;
        _tracker.Search(frame, names => found = names);
        _host.WaitUntil(() => found is not null);
        return found!;
    }
}
