namespace Game.Profile;

/// <summary>Turns an object about its upright axis as the player drags sideways over this element.</summary>
public sealed class ObjectRotator : Component
{
    /// <summary>What is turned; its own node by default.</summary>
    public SceneNode? Target { get; set; }

    public float DegreesPerUnit { get; set; } = 0.8f;

    protected override void OnWake() => new AccessibleGO(Node).AddOnDrag(Turn);

    private void Turn(DragPositions drag)
    {
        if (Enabled)
        {
            var angle = float.DegreesToRadians((drag.PreviousPosition.X - drag.CurrentPosition.X) * DegreesPerUnit);
            (Target ?? Node).LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
        }
    }
}
