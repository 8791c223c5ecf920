namespace Engine.UI;

/// <summary>On a camera's node, lets taps reach the billboards that the camera shows.</summary>
public sealed class BillboardPicker : Raycaster
{
    // Billboards are drawn over their camera's picture, so they come before its colliders.
    protected override float HitOrder => base.HitOrder + 0.5f;

    protected override void Cast(Vector2 screenPoint, List<RayHit> hits)
    {
        if (Camera is not { IsLive: true } camera)
        {
            return;
        }

        var picker = new ElementPicker(this, screenPoint, hits);
        var seen = Billboard.SeenBy(camera, new Rect(screenPoint, Vector2.Zero));
        for (var i = seen.Count - 1; i >= 0; i--)
        {
            picker.Pick(seen[i].Node, seen[i].Placement);
        }
    }
}
