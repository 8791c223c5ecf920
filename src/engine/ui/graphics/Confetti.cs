/*
 * Computes each slip's position, turn and colour from its index and the shared _age alone, so no
 * slip has state of its own. Enabling the component sets _age to zero, updates advance it, and
 * Draw only reads it.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Slips of paper that burst from the middle of its rectangle each time it is shown, and flutter down.
/// </summary>
public sealed class Confetti : Graphic
{
    private const int MostSlips = 2000;
    private const float Lifetime = 3.5f;
    private const float FadeTime = 0.8f;
    private const float BurstRate = 5;
    private const float FallSpeed = 70;

    private float _age;

    public int Count { get; set => field = Math.Min(value, MostSlips); } = 48;

    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>
    /// The farthest fall, as pace stays below 0.5: 3.5 * 70 * 1.5 = 367.5 units.
    /// </summary>
    public override float Overhang => Lifetime * FallSpeed * 1.5f;

    protected override bool CatchesTapsByDefault => false;

    public override void Draw(Painter painter, SKRect area)
    {
        // The burst starts fast and levels off: 63% of the spread after 0.2 seconds, 99% after
        // one.
        var spread = 1 - MathF.Exp(-BurstRate * _age);
        // Full until 2.7 seconds, half at 3.1 and zero from 3.5, when the loop stops drawing.
        var opacity = Math.Clamp((Lifetime - _age) / FadeTime, 0, 1);
        for (var slip = 0; slip < Count && opacity > 0; slip++)
        {
            var (across, down, pace) = (Scatter(slip, 0.7549f), Scatter(slip, 0.5698f), Scatter(slip, 0.4142f));
            painter.Canvas.Save();
            // Adding the index to the sine's phase keeps the slips from swaying in step.
            painter.Canvas.Translate(
                area.MidX + (across * area.Width * spread) + (10 * MathF.Sin((_age * 3) + slip)),
                area.MidY + (down * area.Height * spread) + (_age * FallSpeed * (1 + pace)));
            painter.Canvas.RotateRadians(slip + (_age * pace * 12));
            var paint = painter.Fill(Colors[slip % Colors.Length] with { A = opacity });
            painter.Canvas.DrawRoundRect(-10, -5, 20, 10, 4, 4, paint);
            painter.Canvas.Restore();
        }
    }

    protected override void OnEnabled() => _age = 0;

    protected override void OnUpdate() => _age += DeltaTime;

    /// <summary>Evenly scattered numbers from -0.5 to 0.5, the same on every run.</summary>
    private static float Scatter(int index, float stride) => (index * index * 0.137f + (index + 1) * stride) % 1 - 0.5f;
}
