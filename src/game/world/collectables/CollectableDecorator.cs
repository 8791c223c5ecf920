/*
 * Wraps an item's view, turning a tap into a sound and a signal. It does not remove itself: the
 * owner listens to OnCollected and calls Dissapear, which destroys the item and can leave a short
 * effect in its place.
 */
namespace Game.World;

/// <summary>One item that floats in the 3D world until it is tapped.</summary>
public sealed class CollectableDecorator
{
    private readonly AccessibleGO ui;
    private readonly Signal _onCollected = new();

    /// <param name="ui">The item, inside a container that places and scales it.</param>
    public CollectableDecorator(AccessibleGO ui)
    {
        this.ui = ui;
        ui.AddOnClickOrTap(Collect, defaultSound: false);
    }

    public ISignal OnCollected => _onCollected;

    public Vector3 GetPosition() => ui.SceneNode.Position;

    public void Dissapear(bool sparkle, SceneNode world3DTransform)
    {
        // Read before the node is destroyed, because the effect has to appear at the same spot.
        var position = GetPosition();
        ui.RemoveAllEvents();
        // Destroys the container along with the view inside it, so the container must hold nothing
        // else that should stay.
        ui.SceneNode.Parent?.Destroy();
        if (sparkle && AssetStore.BuiltIn.Load<Template>("map3d/item_collect") is { } template)
        {
            Sparkle(new AccessibleGO(template.Instantiate(world3DTransform)), position);
        }
    }

    private static void Sparkle(AccessibleGO effect, Vector3 position)
    {
        var scale = Ambrivo.model.config.scaleConfig.scaleFactor;
        effect.SceneNode.Position = position;
        effect.SceneNode.LocalScale *= scale;
        effect.GOChild("Particle System STARS").LocalScale *= scale;
        new StateAnimationDecorator(effect).GotoAndPlay("collect").Promise.Finally(effect.Destroy);
    }

    private void Collect()
    {
        AudioManager.PlaySound("collect_item");
        _onCollected.Dispatch();
    }
}
