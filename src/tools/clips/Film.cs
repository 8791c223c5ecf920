/*
 * Composes one frame of a clip for any time from zero up to, but not including, Seconds. Draw
 * shares the length out equally among the stills, paints the one or two that show at that time,
 * and then lets Overlay draw on top. Nothing is kept between calls, so frames can be drawn in any
 * order.
 */
using SkiaSharp;

namespace Tools;

/// <summary>A short clip: stills that draw nearer and fade into each other, behind something that moves.</summary>
/// <param name="Overlay">Draws what moves, as it is at that second.</param>
internal sealed record Film(string Name, string[] Stills, Action<SKCanvas, float> Overlay, Track Sound)
{
    public const int Width = 600;
    public const int Height = 400;
    public const int Seconds = 9;

    private const float FadeSeconds = 0.6f;
    private const float ZoomPerSecond = 0.03f;

    public void Draw(SKCanvas canvas, float time)
    {
        // Two stills get 4.5 s each. At 4.8 s the second has been shown for 0.3 s, so it lies at
        // half opacity over the first.
        var shotSeconds = (float)Seconds / Stills.Length;
        var shot = (int)(time / shotSeconds);
        var shown = time - (shot * shotSeconds);
        if (shot > 0 && shown < FadeSeconds)
        {
            // The outgoing still is given its time since it first appeared, so its zoom runs on
            // through the fade without a jump.
            DrawStill(canvas, Stills[shot - 1], shown + shotSeconds, opacity: 1);
        }

        // The first still has nothing beneath it to fade from, so it is opaque at once; that also
        // covers what the last frame left on a reused canvas.
        DrawStill(canvas, Stills[shot], shown, shot == 0 ? 1 : Math.Min(1, shown / FadeSeconds));
        Overlay(canvas, time);
    }

    private static void DrawStill(SKCanvas canvas, string picture, float shown, float opacity)
    {
        var still = AssetStore.BuiltIn.Load<Sprite>($"demo/pictures/{picture}")
            ?? throw new FileNotFoundException(picture);
        var area = SKRect.Create(Width, Height);
        // Inflate adds its amounts on both sides, hence the halves: after 4 s the picture is 12%
        // larger, 36 units more at left and right, and still centred.
        area.Inflate(Width * shown * ZoomPerSecond / 2, Height * shown * ZoomPerSecond / 2);
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        canvas.DrawImage(still.ImageFor(2 * Width), area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
