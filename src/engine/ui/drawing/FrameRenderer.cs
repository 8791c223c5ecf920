/*
 * Composes a frame from passes sorted by Order. The main Draw merges cameras and canvases into one
 * list, finds the last pass with a full-screen cover and starts there, since earlier passes would
 * be painted over. Begin points the shared painter at the canvas and saves the canvas state, so
 * each Draw ends with a matching Restore. Canvases go to an ElementDrawer; cameras go to
 * DrawCamera, followed by the billboards they see.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>Draws the cameras and canvases in their order, from the last one that covers the whole screen.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly Painter _painter = new();

    /// <summary>Draws the frame into <paramref name="viewport"/>, given in the canvas's pixels.</summary>
    /// <param name="isWindow">Whether the canvas is the window's own, which cameras can draw onto directly.</param>
    public void Draw(SKCanvas canvas, SKRect viewport, bool isWindow = true)
    {
        var cameras = Roster<Camera>.Members.Where(each => !each.Offscreen)
            .Select(each => (each.Order, View: (Component)each, Cover: each.Clears ? each.Node : null));
        var canvases = Roster<Canvas>.Members.Where(each => !each.Offscreen && !each.Node.IsDoomed)
            .Select(each => (each.Order, View: (Component)each, Cover: FindCover(each.Node)));
        // The sort is stable, so at equal Order cameras stay ahead of canvases and end up beneath
        // them.
        var passes = cameras.Concat(canvases).OrderBy(pass => pass.Order).ToList();
        var first = passes.FindLastIndex(pass => pass.Cover is not null);
        var drawer = Begin(canvas, viewport);
        if (first < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        // Without a cover, first is -1 and each pass qualifies. A camera that needs warming up is
        // drawn even if a later pass hides it. The query tests a pass just before its turn, so
        // clearing the flag in the loop does not drop that camera.
        var shown = passes.Where((pass, index) => index >= first || pass.View is Camera { NeedsWarmUp: true });
        foreach (var (_, view, cover) in shown)
        {
            if (view is Canvas ui)
            {
                drawer.Draw(ui.Node, ui.Placement, cover);
            }
            else if (view is Camera camera)
            {
                camera.NeedsWarmUp = false;
                DrawCamera(camera, viewport, isWindow);
                foreach (var (node, placement, _, _) in Billboard.SeenBy(camera, new Rect(Vector2.Zero, Screen.Size)))
                {
                    drawer.Draw(node, placement);
                }
            }
        }

        canvas.Restore();
    }

    /// <summary>Draws one canvas alone, also one that is off-screen.</summary>
    public void Draw(Canvas ui, SKCanvas canvas, SKRect viewport)
    {
        Begin(canvas, viewport).Draw(ui.Node, ui.Placement);
        canvas.Restore();
    }

    public void Dispose() => _painter.Dispose();

    /// <summary>The last element in drawing order that is opaque over the whole screen.</summary>
    private static SceneNode? FindCover(SceneNode node)
    {
        // Failing here rules out the whole subtree, because children are searched only below a
        // node that itself fills the screen.
        if (node is not { Active: true, IsDoomed: false, Rect: { Opacity: >= 1 } rect } || !FillsScreen(rect)
            || node.Get<Mask>() is { Corners.AreSquare: false } || node.Get<Button>() is not null)
        {
            return null;
        }

        // Going backwards meets the topmost child first; the node itself is tried last, as it lies
        // beneath its children.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (!node.Children[i].IsCanvas && FindCover(node.Children[i]) is { } cover)
            {
                return cover;
            }
        }

        return node.Get<Graphic>() is { Enabled: true, IsOpaque: true } ? node : null;
    }

    /// <summary>
    /// The corners are tested one pixel inwards: on a 1920 by 1080 screen, (1, 1) and (1919, 1079)
    /// must be covered, which tolerates rounding at the edges.
    /// </summary>
    private static bool FillsScreen(LayoutRect rect) =>
        rect.Width >= Screen.Width / 2f && rect.Node.LocalRotation == Quaternion.Identity
        && rect.ScreenBounds is var bounds
        && bounds.Contains(Vector2.One) && bounds.Contains(Screen.Size - Vector2.One);

    private ElementDrawer Begin(SKCanvas canvas, SKRect viewport)
    {
        _painter.Canvas = canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        return new ElementDrawer(_painter, viewport);
    }

    private void DrawCamera(Camera camera, SKRect viewport, bool isWindow)
    {
        var canvas = _painter.Canvas;
        canvas.ResetMatrix();
        if (Platform.Current.CameraRenderer is not { } renderer)
        {
            // A transparent colour under SrcOver changes no pixels, so a camera that does not
            // clear keeps what earlier passes drew.
            canvas.DrawColor(camera.Clears ? camera.Background.ToSkia() : SKColors.Empty, SKBlendMode.SrcOver);
        }
        else if (isWindow)
        {
            renderer.DrawToScreen(camera);
        }
        else
        {
            using var image = renderer.DrawToImage(camera, (int)viewport.Width, (int)viewport.Height);
            // A canvas in main memory, such as ScreenCapture's, cannot draw a GPU texture, so the
            // image is copied out first.
            using var pixels = image.IsTextureBacked ? image.ToRasterImage() : null;
            canvas.DrawImage(pixels ?? image, viewport, SKSamplingOptions.Default);
        }
    }
}
