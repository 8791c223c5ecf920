/*
 * Draws lanterns, bubbles, fireworks, birds and sea over a frame, working out each position from
 * the time alone. Where chance is wanted, a source with a fixed seed is made anew on every call,
 * so a thing gets the same numbers in each frame. That holds only while the numbers are drawn in
 * the same order and count; one more or fewer shifts everything after it. Lanterns and Bubbles
 * give Rise a shape drawn around the origin, and Paint supplies the brush throughout.
 */
using SkiaSharp;

namespace Tools;

/// <summary>What moves in the clips. Each draws its things as they are at a second, the same every time.</summary>
internal static class Overlays
{
    /// <summary>How long a rocket climbs; the next leaves as it bursts.</summary>
    public const float RocketSeconds = 0.6f;

    private const float BurstSeconds = 1.5f;
    private const int Sparks = 22;

    private static readonly SKColor[] Festive = [0xffffc23d, 0xfff48fb8, 0xff5fe0b0, 0xff8fd3ea, 0xffff9a3d];

    public static void Lanterns(SKCanvas canvas, float time) => Rise(canvas, time, count: 16, speed: 50, () =>
    {
        Paint(0x30ffd98a, paint => canvas.DrawCircle(0, 0, 30, paint));
        Paint(0xffffab4a, paint => canvas.DrawRoundRect(-14, -19, 28, 38, 11, 11, paint));
        Paint(0xffffe9a8, paint => canvas.DrawRoundRect(-6, -2, 12, 20, 6, 6, paint));
    });

    public static void Bubbles(SKCanvas canvas, float time) => Rise(canvas, time, count: 20, speed: 90, () =>
    {
        Paint(0x40ffffff, paint => canvas.DrawCircle(0, 0, 24, paint));
        Paint(0xe0ffffff, paint => canvas.DrawCircle(0, 0, 24, paint), stroke: 2);
        Paint(0xffffffff, paint => canvas.DrawArc(new SKRect(-16, -16, 16, 16), 200, 50, false, paint), stroke: 3);
    });

    public static void Fireworks(SKCanvas canvas, float time)
    {
        var random = new RandomSource(seed: 3);
        // At 1.5 s three rockets have left: the first is 0.6 of the way through its burst, the
        // second 0.2, and the third is halfway up its climb.
        for (var rocket = 0; rocket * RocketSeconds < time; rocket++)
        {
            // The peak is drawn even for a rocket that has burnt out, or the later rockets would
            // take over its numbers and jump.
            var peak = new SKPoint(random.Range(60f, Film.Width - 60), random.Range(50f, 190));
            var (age, color) = (time - (rocket * RocketSeconds), Festive[rocket % Festive.Length]);
            if (age < RocketSeconds)
            {
                var y = float.Lerp(Film.Height, peak.Y, Ease.Out.At(age / RocketSeconds));
                Paint(color, paint => canvas.DrawLine(peak.X, y, peak.X, y + 18, paint), stroke: 3);
            }
            else if (age < RocketSeconds + BurstSeconds)
            {
                Burst(canvas, peak, (age - RocketSeconds) / BurstSeconds, color);
            }
        }
    }

    public static void Birds(SKCanvas canvas, float time)
    {
        var random = new RandomSource(seed: 2);
        for (var bird = 0; bird < 7; bird++)
        {
            // The path is 60 wider than the picture and starts at -30. A wing reaches only 16 from
            // the middle, so a bird wraps round while out of sight.
            var x = ((random.Range(0f, Film.Width) + (time * random.Range(50f, 90))) % (Film.Width + 60)) - 30;
            var y = random.Range(24f, 130) + (6 * MathF.Sin(time * 2 + bird));
            // The wing tips swing between 13 above the body and 5 below it, and adding the bird's
            // index keeps the flock from flapping in step.
            var tip = -4 + (9 * MathF.Sin(time * 9 + bird));
            SKPoint[] wings =
                [new(x - 16, y + tip), new(x - 7, y - 5), new(x, y), new(x + 7, y - 5), new(x + 16, y + tip)];
            Paint(0xffffffff, paint => canvas.DrawPoints(SKPointMode.Polygon, wings, paint), stroke: 3);
        }
    }

    public static void Sea(SKCanvas canvas, float time)
    {
        Birds(canvas, time);
        // A growing phase moves the crests left and a falling one right, so the two waves pass
        // each other. The nearer, lower one is drawn last, over the other.
        Wave(canvas, level: 366, time * 1.6f, 0xff4bb0d8);
        Wave(canvas, level: 384, -time * 2.1f, 0xff3898c8);
    }

    private static void Wave(SKCanvas canvas, float level, float phase, SKColor color) => Paint(color, paint =>
    {
        for (var x = 0; x <= Film.Width; x++)
        {
            // One upright line per unit of width fills the water down to the bottom edge; the
            // stroke of 3 makes neighbours overlap and leaves no gaps.
            canvas.DrawLine(x, level + (6 * MathF.Sin((x / 26f) + phase)), x, Film.Height, paint);
        }
    }, stroke: 3);

    /// <summary>
    /// The value of spent runs from 0 to just under 1, which keeps the alpha within a byte. At 0.5
    /// the sparks have sunk 6.5 and their alpha is 191.
    /// </summary>
    private static void Burst(SKCanvas canvas, SKPoint centre, float spent, SKColor color)
    {
        var reach = 86 * Ease.Out.At(spent);
        // SKPoint is a struct, so this moves the local copy and not the caller's peak.
        centre.Offset(0, 26 * spent * spent);
        Paint(color.WithAlpha((byte)(255 * (1 - (spent * spent)))), paint =>
        {
            for (var spark = 0; spark < Sparks; spark++)
            {
                // SinCosPi counts in half turns, so 2 * spark / Sparks spreads the sparks over one
                // full circle.
                var (sin, cos) = float.SinCosPi(2f * spark / Sparks);
                canvas.DrawLine(At(0.75f), At(1), paint);
                canvas.DrawPoint(At(0.5f), paint);

                SKPoint At(float share) => centre + new SKPoint(cos * reach * share, sin * reach * share);
            }
        }, stroke: 4);
    }

    /// <summary>Floats things of several sizes up the picture, swaying, the larger ones faster.</summary>
    private static void Rise(SKCanvas canvas, float time, int count, float speed, Action drawOne)
    {
        // The largest shape, a lantern's glow of radius 30 at a size of 1.15, reaches 34.5. A
        // margin of 40 therefore hides it fully when it wraps from the top to the bottom.
        const float Margin = 40;
        const float Way = Film.Height + (2 * Margin);
        var random = new RandomSource(seed: 1);
        for (var thing = 0; thing < count; thing++)
        {
            var size = float.Lerp(0.4f, 1.2f, (float)thing / count);
            var risen = (random.Range(0f, Way) + (time * speed * size)) % Way;
            // Without Save and Restore, each thing's shift and scale would add to those of the
            // things before it.
            canvas.Save();
            canvas.Translate(
                random.Range(0f, Film.Width) + (14 * MathF.Sin(time + thing)), Film.Height + Margin - risen);
            canvas.Scale(size);
            drawOne();
            canvas.Restore();
        }
    }

    /// <summary>
    /// A stroke of zero, the default, fills the shape; anything above it draws an outline of that
    /// width. The paint is disposed on return, so the callback must not keep it.
    /// </summary>
    private static void Paint(SKColor color, Action<SKPaint> draw, float stroke = 0)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        draw(paint);
    }
}
