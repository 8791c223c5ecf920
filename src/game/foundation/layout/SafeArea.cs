namespace Game.Foundation;

/// <summary>The part of the screen that no notch or rounded corner covers.</summary>
public static class SafeArea
{
    /// <summary>In screen pixels, with y counted from the top.</summary>
    public static Rect GetSafeArea() => Screen.SafeArea;

    /// <summary>Shrinks a canvas's design by the fraction of the screen that is covered.</summary>
    public static AccesibleUI adjustCanvasScaler(AccesibleUI canvas)
    {
        if (canvas.GetComponent<Canvas>() is { } scaler)
        {
            var (reference, safe) = (scaler.ReferenceResolution, GetSafeArea());
            scaler.ReferenceResolution = new Vector2(
                Enlarge(reference.X, safe.Width, Screen.Width), Enlarge(reference.Y, safe.Height, Screen.Height));
        }

        return canvas;
    }

    private static float Enlarge(double length, double safeLength, double screenLength) =>
        (float)Math.Floor(length * screenLength / safeLength);
}
