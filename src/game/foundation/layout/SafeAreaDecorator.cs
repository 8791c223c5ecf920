namespace Game.Foundation;

/// <summary>A frame that fills its parent, with bars over the unsafe edges and the content between them.</summary>
public sealed class SafeAreaDecorator
{
    private const float CheckSeconds = 0.1f;

    private readonly AccesibleUI parent;
    private readonly Rect _safeArea = SafeArea.GetSafeArea();
    private Vector2 oldParentSize;

    public SafeAreaDecorator(AccesibleUI parent, string name)
    {
        this.parent = parent;
        Ui = PrefabFactory.Instantiate("safe_area_placeholder", parent);
        Ui.name = name;
        CheckAfter(0);
    }

    public AccesibleUI Ui { get; }

    /// <summary>Where the content goes.</summary>
    public AccesibleUI InnerView => Ui.Child("innerview");

    /// <summary>An inset of the screen, in whole units of a frame of that length.</summary>
    private static int Scale(double inset, double screenLength, double frameLength) =>
        (int)(frameLength * inset / screenLength);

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

        var up = Scale(_safeArea.Y, Screen.Height, size.Y);
        var down = Scale(Screen.Height - _safeArea.Max.Y, Screen.Height, size.Y);
        var left = Scale(_safeArea.X, Screen.Width, size.X);
        var right = Scale(Screen.Width - _safeArea.Max.X, Screen.Width, size.X);
        SizeBar("up", new Vector2(0, up));
        SizeBar("down", new Vector2(0, down));
        SizeBar("left", new Vector2(left, 0));
        SizeBar("right", new Vector2(right, 0));

        InnerView.LayoutRect.Size = size - new Vector2(left + right, up + down);
        InnerView.SceneNode.LocalPosition = new Vector3((left - right) / 2, (down - up) / 2, 0);
    }

    private void SizeBar(string name, Vector2 thickness)
    {
        var bar = Ui.Child(name);
        bar.SetActive(thickness != Vector2.Zero);
        bar.LayoutRect.SizeDelta = thickness;
    }
}
