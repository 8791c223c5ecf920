/*
 * Walks a tree depth first, drawing each node's graphics before its children, so that later nodes
 * cover earlier ones. The public Draw sets the starting node and the matrix to pixels; the
 * recursive one hands tint, matrix and visible area down. The painter's tint and scale are set
 * anew for each element before its graphics draw.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>Draws trees of elements onto a canvas, leaving out what is off the screen or masked away.</summary>
internal sealed class ElementDrawer(Painter painter, SKRect viewport)
{
    /// <summary>
    /// Screen y runs up and pixel y down: y 0 lands on the viewport's bottom, y Screen.Height on
    /// its top.
    /// </summary>
    private readonly Matrix3x2 _screenToPixels =
        Matrix3x2.CreateScale(viewport.Width / Screen.Width, -viewport.Height / Screen.Height)
        * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);

    /// <summary>
    /// While this is set nothing is drawn, and only branches that lead to it are walked; reaching
    /// it clears it.
    /// </summary>
    private SceneNode? _firstVisible;

    /// <param name="firstVisible">An element that hides all that would be drawn before it.</param>
    public void Draw(SceneNode root, Matrix3x2 toScreen, SceneNode? firstVisible = null)
    {
        _firstVisible = firstVisible;
        Draw(root, toScreen * _screenToPixels, Color.White, viewport);
    }

    /// <summary>
    /// A y range of 10 to 30 becomes top -30, bottom -10; FlippedMatrix negates the y column to
    /// cancel this.
    /// </summary>
    private static SKRect Flipped(Rect area) => new(area.X, -area.Max.Y, area.Max.X, -area.Y);

    /// <summary>Graphics draw with y running down, so their space is the element's upside down.</summary>
    private static SKMatrix FlippedMatrix(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    private void Draw(SceneNode node, Matrix3x2 toPixels, Color tint, SKRect visible)
    {
        tint = tint with { A = tint.A * (node.Rect?.Opacity ?? 1) };
        if (tint.A <= 0 || toPixels.GetDeterminant() == 0 || _firstVisible?.IsWithin(node) == false)
        {
            return;
        }

        _firstVisible = node == _firstVisible ? null : _firstVisible;
        if (node.Rect is not { } rect)
        {
            DrawChildren(node, toPixels, tint, visible);
            return;
        }

        var button = node.Get<Button>();
        if (button is not null)
        {
            // A disabled button's own graphic is shaded twice, so that its label still stands out from it.
            tint *= button.Shade;
            // Scales about the centre before the matrix is applied, and is passed on, so the
            // children scale too.
            toPixels = Matrix3x2.CreateScale(button.DrawnScale, rect.Area.Center) * toPixels;
        }

        var area = Flipped(rect.Area);
        var bounds = rect.Area.Transformed(toPixels);
        var onScreen = new SKRect(bounds.X, bounds.Y, bounds.Max.X, bounds.Max.Y);
        if (_firstVisible is null && area is { Width: > 0, Height: > 0 })
        {
            // With a shade alpha of 0.5 under an opaque parent, the button's graphic gets 0.25 and
            // its children 0.5.
            painter.Tint = tint with { A = tint.A * (button?.Shade.A ?? 1) };
            // The mean scale of both axes: 2 and 8 give 4. Abs is needed because the y flip makes
            // the determinant negative.
            painter.PixelsPerUnit = MathF.Sqrt(Math.Abs(toPixels.GetDeterminant()));
            DrawGraphics(node, toPixels, area, onScreen, visible, button?.StateColor);
        }

        if (node.Get<Mask>() is not { Enabled: true } mask)
        {
            // Children are walked even if this element is out of view, since they may lie outside
            // it.
            DrawChildren(node, toPixels, tint, visible);
        }
        else if (onScreen.IntersectsWith(visible))
        {
            painter.Canvas.Save();
            // The clip shape is in the element's space, so the matrix must be set first. The clip
            // then outlasts the children's own matrices until Restore.
            painter.Canvas.SetMatrix(FlippedMatrix(toPixels));
            painter.Canvas.ClipRoundRect(painter.Shape(area, mask.Corners), antialias: !mask.Corners.AreSquare);
            DrawChildren(node, toPixels, tint, SKRect.Intersect(onScreen, visible));
            painter.Canvas.Restore();
        }
    }

    private void DrawGraphics(
        SceneNode node, Matrix3x2 toPixels, SKRect area, SKRect onScreen, SKRect visible, Color? state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
            {
                continue;
            }

            var overhang = graphic.Overhang * painter.PixelsPerUnit;
            if (SKRect.Inflate(onScreen, overhang, overhang).IntersectsWith(visible))
            {
                var ownColor = graphic.Color;
                // A button's state colour is lent to the graphic for this one draw, then its own
                // is put back.
                graphic.Color = state ?? ownColor;
                painter.Canvas.SetMatrix(FlippedMatrix(toPixels));
                Log.Guard((graphic, painter, area), static each => each.graphic.Draw(each.painter, each.area));
                graphic.Color = ownColor;
            }
        }
    }

    private void DrawChildren(SceneNode node, Matrix3x2 toPixels, Color tint, SKRect visible)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, IsDoomed: false, IsCanvas: false } child)
            {
                Draw(child, LayoutRect.Flatten(child.LocalMatrix) * toPixels, tint, visible);
            }
        }
    }
}
