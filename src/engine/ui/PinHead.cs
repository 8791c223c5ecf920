namespace Engine.UI;

/// <summary>
/// The one rule by which the head of a pin on the map or in the world is out of sight, so that its label no longer
/// belongs to it: once a third of the head lies beyond the screen's edges, under what is drawn over it, or behind what
/// stands in front of it, by one of these or by several side by side.
/// </summary>
/// <remarks>Something that only grazes the head's edge or its corner leaves it in sight.</remarks>
public static class PinHead
{
    private const int Samples = 6;

    /// <summary>The share of a head, one in so many, that hides it.</summary>
    private const int HiddenShare = 3;

    private static readonly Rect OnScreen = new(Vector2.Zero, Screen.Size);

    /// <param name="head">The round top of the pin, on the screen.</param>
    /// <param name="covers">What is drawn over it.</param>
    /// <param name="inFront">What stands in front of it without being drawn over the layer, such as nearer pins.</param>
    public static bool IsHidden(Rect head, IReadOnlyList<Rect> covers, IReadOnlyList<Rect>? inFront = null)
    {
        if (head.Width <= 0 || head.Height <= 0)
        {
            return false;
        }

        if (!LeavesScreen(head) && !AnyOver(head, covers) && (inFront is null || !AnyOver(head, inFront)))
        {
            return false;
        }

        // The share is counted on a grid of points over the head.
        var hidden = 0;
        var cell = head.Size / Samples;
        for (var row = 0; row < Samples; row++)
        {
            for (var column = 0; column < Samples; column++)
            {
                var point = head.Min + (cell * new Vector2(column + 0.5f, row + 0.5f));
                hidden += !OnScreen.Contains(point) || Lies(point, covers) || (inFront is not null && Lies(point, inFront))
                    ? 1
                    : 0;
            }
        }

        return hidden * HiddenShare >= Samples * Samples;
    }

    private static bool LeavesScreen(Rect head) =>
        head.X < 0 || head.Y < 0 || head.Max.X > Screen.Width || head.Max.Y > Screen.Height;

    private static bool AnyOver(Rect head, IReadOnlyList<Rect> rects)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            if (rects[i].Overlaps(head))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Lies(Vector2 point, IReadOnlyList<Rect> rects)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            if (rects[i].Contains(point))
            {
                return true;
            }
        }

        return false;
    }
}
