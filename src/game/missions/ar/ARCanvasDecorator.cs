namespace Game.Missions;

/// <summary>Fits the canvas of a 3D scene to the safe area, and offers the view that its controls go in.</summary>
public sealed class ARCanvasDecorator
{
    /// <param name="name">Of the frame that holds the view.</param>
    public ARCanvasDecorator(AccessibleGO root, string name = "front_ar")
    {
        var canvas = SafeArea.adjustCanvasScaler(new AccesibleUI(root.SceneNode));
        Root = new SafeAreaDecorator(canvas, name).InnerView;
        Root.SceneNode.LocalPosition = Vector3.Zero;
        Root.SceneNode.LocalRotation = Quaternion.Identity;
    }

    public AccesibleUI Root { get; }
}
