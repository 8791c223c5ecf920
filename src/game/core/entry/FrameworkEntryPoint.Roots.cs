namespace Game.Core;

// The UI roots, from the hindmost to the foremost. The root that a view goes under decides what it covers.
public sealed partial class FrameworkEntryPoint
{
    private const float ScreenDepth = 1000;
    private const float OverlayDepth = 100;

    /// <summary>The safe area that holds <see cref="_root"/>.</summary>
    private AccesibleUI _rootWithButtons = null!;

    /// <summary>The 2D map, the HUD and the screens of the bottom bar.</summary>
    private AccesibleUI _root = null!;

    /// <summary>The splash, the tutorials, the popups and the screens that open from other screens.</summary>
    private AccesibleUI _overRoot = null!;

    /// <summary>Connection errors and push banners.</summary>
    private AccesibleUI _overlayRoot = null!;

    /// <summary>The exit confirmation.</summary>
    private AccesibleUI _frontOverlay = null!;

    private static AccesibleUI ExpandRect(AccesibleUI element) => element.Stretch();

    private static AccesibleUI AtDepth(AccesibleUI element, float depth)
    {
        element.SceneNode.LocalPosition = new Vector3(0, 0, depth);
        return element;
    }

    private static AccesibleUI CreateFrame(AccesibleUI canvas, string name, float depth)
    {
        var frame = new SafeAreaDecorator(canvas, name);
        AtDepth(frame.Ui, depth);
        return frame.InnerView;
    }

    /// <summary>Gives the element the screen canvas's size, until its safe area lays it out.</summary>
    private AccesibleUI SizedAsTheCanvas(AccesibleUI element)
    {
        element.LayoutRect.Size = sceneGO.Canvas2D.LayoutRect.Size;
        return element;
    }

    private void BuildRoots()
    {
        _rootWithButtons = CreateFrame(sceneGO.Canvas2D, "back", ScreenDepth);
        _root = AtDepth(ExpandRect(_rootWithButtons.CreateChild("backView")), ScreenDepth);
        AtDepth(SizedAsTheCanvas(_rootWithButtons), ScreenDepth);
        _overRoot = CreateFrame(sceneGO.Canvas2D, "front", ScreenDepth);
        _overlayRoot = AtDepth(SizedAsTheCanvas(CreateFrame(sceneGO.Canvas2DOverlay, "root", OverlayDepth)), 0);
        _frontOverlay = AtDepth(SizedAsTheCanvas(CreateFrame(sceneGO.Canvas2DOverlay, "overlay", depth: 0)), 0);
    }
}
