namespace Game.Missions;

/// <summary>One item of the throw game, first in the visitor's hand and then in flight.</summary>
public sealed class ARItem
{
    private const float DRAG_SENSIBILITY_X = 0.3f;
    private const float DRAG_SENSIBILITY_Y = 0.6f;
    private const float FlightSeconds = 2;

    private readonly Signal _onItemDissapeared = new();

    public ARItem(AccessibleGO go)
    {
        Go = go;
        go.RequireComponent<BoxCollider>().Enabled = false;
    }

    public AccessibleGO Go { get; }

    /// <summary>Its flight has ended without a hit.</summary>
    public ISignal OnItemDissapeared => _onItemDissapeared;

    /// <param name="modification">The finger's movement, in screens.</param>
    public void DragItem(Vector2 modification) => Go.SceneNode.LocalPosition +=
        new Vector3(modification.X * DRAG_SENSIBILITY_X, modification.Y * DRAG_SENSIBILITY_Y, 0);

    /// <param name="force">Metres a second.</param>
    public void Launch(float force, Vector3 direction, AccessibleGO arWorld)
    {
        Go.SceneNode.SetParent(arWorld.SceneNode, keepWorldPlacement: true);
        Go.RequireComponent<BoxCollider>().Enabled = true;
        var body = Go.RequireComponent<RigidBody>();
        body.Velocity = Vector3.Normalize(direction) * force;
        body.UseGravity = true;
        Go.After(FlightSeconds).Done(() =>
        {
            ExplodeItem();
            _onItemDissapeared.Dispatch();
        });
    }

    public void Hitted() => ExplodeItem();

    public void ExplodeItem() => Explosion.Replace(Go);
}
