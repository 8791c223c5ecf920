/*
 * Casts a ray from the tapped screen point through all enabled colliders and reports those struck,
 * nearest first. A camera that is missing, not live or offscreen yields no hits.
 */
namespace Engine.Spatial;

/// <summary>On a camera's node, lets taps reach the colliders that the camera sees.</summary>
public sealed class ColliderPicker : Raycaster
{
    protected override void Cast(Vector2 screenPoint, List<RayHit> hits)
    {
        if (Camera is not { IsLive: true, Offscreen: false } camera)
        {
            return;
        }

        var ray = camera.ScreenToRay(screenPoint);
        List<(SceneNode Node, float Distance)> struck = [];
        foreach (var collider in Roster<Collider>.Members)
        {
            // Triggers count as well. A ray that starts inside a collider gets null from Intersect
            // and passes it by.
            if (camera.Sees(collider.Node) && !collider.Node.IsWithinDoomed
                && collider.Intersect(ray) is { } distance && distance <= camera.Far)
            {
                struck.Add((collider.Node, distance));
            }
        }

        foreach (var (node, distance) in struck.OrderBy(hit => hit.Distance))
        {
            var point = ray.At(distance);
            hits.Add(new RayHit(node, this, screenPoint, point, node.ToLocal(point).AsVector2()));
        }
    }
}
