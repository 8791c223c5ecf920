namespace Game.World;

/// <summary>Where a label stands by its pin: over it, slid sideways as far as it takes to be read whole.</summary>
internal static class LabelPlacement
{
    /// <summary>The gap that a label keeps from the screen's sides, in screen units.</summary>
    private const float Margin = 16;

    /// <summary>
    /// Slides a label sideways as far as it takes to show it whole, and puts its lines on the screen in
    /// <paramref name="lines"/>. Says whether it can be shown so: not once doing so would part it from its pin.
    /// </summary>
    /// <param name="pinBounds">Where its pin is on the screen; none for a label without a pin.</param>
    public static bool Place(MarkerLabel label, Rect? pinBounds, List<Rect> lines)
    {
        lines.Clear();
        label.AddLines(lines);
        if (lines.Count == 0 || pinBounds is not { } onScreen || label.Node.Parent?.Rect is not { } holder)
        {
            return lines.Count > 0;
        }

        var unit = Vector2.TransformNormal(Vector2.UnitX, holder.ToScreen).X;
        if (unit <= 0)
        {
            return true;
        }

        var (rect, width) = (label.Rect, Screen.Size.X);
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var line in lines)
        {
            (left, right) = (Math.Min(left, line.X), Math.Max(right, line.Max.X));
        }

        var shifted = rect.VisualOffset.X * unit;
        (left, right) = (left - shifted, right - shifted);
        var slide = Math.Max(0, Margin - left) + Math.Min(0, width - Margin - right);
        if (right - left > width - (2 * Margin) || left + slide >= onScreen.Max.X || right + slide <= onScreen.X)
        {
            return false;
        }

        if (MathF.Abs(slide - shifted) > 0.01f)
        {
            rect.VisualOffset = rect.VisualOffset with { X = slide / unit };
            for (var i = 0; i < lines.Count; i++)
            {
                lines[i] = lines[i] with { X = lines[i].X + slide - shifted };
            }
        }

        return true;
    }
}
