/*
 * Takes the unsafe margins as fractions of the screen once, in the constructor, then polls the
 * parent's size and applies the fractions whenever it has changed. Each layout sizes the frame,
 * bars and inner view together, so they stay in step.
 */
namespace Game.Foundation;

/// <summary>A frame that fills its parent, with bars over the unsafe edges and the content between them.</summary>
public sealed class SafeAreaDecorator
{
    private const float CheckSeconds = 0.1f;

    private readonly AccesibleUI parent;
    private readonly double safeLeftNormalized;
    private readonly double safeRightNormalized;
    private readonly double safeUpNormalized;
    private readonly double safeDownNormalized;
    /// <summary>
    /// Starts at zero, so the first check that finds a parent with a size lays out.
    /// </summary>
    private Vector2 oldParentSize;

    public SafeAreaDecorator(AccesibleUI parent, string name)
    {
        this.parent = parent;
        Ui = PrefabFactory.Instantiate("safe_area_placeholder", parent);
        Ui.name = name;

        var safe = SafeArea.GetSafeArea();
        // A safe area starting at x 100 on a screen 2000 wide gives 0.05, or 50 in a parent 1000
        // wide.
        safeLeftNormalized = (double)safe.X / Screen.Width;
        safeRightNormalized = (double)(Screen.Width - safe.Max.X) / Screen.Width;
        safeUpNormalized = (double)safe.Y / Screen.Height;
        safeDownNormalized = (double)(Screen.Height - safe.Max.Y) / Screen.Height;
        CheckAfter(0);
    }

    public AccesibleUI Ui { get; }

    /// <summary>Where the content goes.</summary>
    public AccesibleUI InnerView => Ui.Child("innerview");

    private void CheckAfter(float seconds) => Ui.After(seconds).WhileAlive(parent).Done(() =>
    {
        if (parent.LayoutRect.Size != oldParentSize)
        {
            oldParentSize = parent.LayoutRect.Size;
            LayOut(oldParentSize);
        }

        CheckAfter(CheckSeconds);
    });

    private void LayOut(Vector2 size)
    {
        Ui.LayoutRect.Size = size;
        Ui.SceneNode.LocalPosition = new Vector3(0, 0, Ui.SceneNode.LocalPosition.Z);

        // Cut to whole units first, so bars and inner view share the same numbers and add up to
        // the full size.
        var (up, down) = ((int)(size.Y * safeUpNormalized), (int)(size.Y * safeDownNormalized));
        var (left, right) = ((int)(size.X * safeLeftNormalized), (int)(size.X * safeRightNormalized));
        SizeBar("up", new Vector2(0, up));
        SizeBar("down", new Vector2(0, down));
        SizeBar("left", new Vector2(left, 0));
        SizeBar("right", new Vector2(right, 0));

        InnerView.LayoutRect.Size = size - new Vector2(left + right, up + down);
        // Shifts the view away from the thicker bar: left 40 and right 0 give x 20, up 40 and down
        // 0 give y -20. Integer division drops the half of an odd difference.
        InnerView.SceneNode.LocalPosition = new Vector3((left - right) / 2, (down - up) / 2, 0);
    }

    private void SizeBar(string name, Vector2 thickness)
    {
        var bar = Ui.Child(name);
        bar.SetActive(thickness != Vector2.Zero);
        bar.LayoutRect.SizeDelta = thickness;
    }
}
