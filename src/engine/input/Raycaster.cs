namespace Engine.Input;

/// <summary>Finds what one canvas or one camera shows under a point of the screen.</summary>
public abstract class Raycaster : Component
{
    private static readonly RunLocal<List<(float Order, Raycaster Raycaster)>> Ordered = new(() => []);

    /// <summary>The camera it looks through; none for a screen canvas.</summary>
    public virtual Camera? Camera => Node.Get<Camera>();

    /// <summary>The hits of a higher order come first, as what is drawn later lies on top.</summary>
    protected virtual float HitOrder => Camera?.Order ?? 0;

    /// <summary>Everything under a screen point, over UI and 3D alike, front-most first.</summary>
    public static List<RayHit> CastAll(Vector2 screenPoint) => [.. Hits(screenPoint)];

    /// <summary>
    /// The front-most hit under a screen point that the test accepts, or the front-most of all without one. What lies
    /// behind a raycaster that has one is not looked at.
    /// </summary>
    public static RayHit? FirstHit(Vector2 screenPoint, Func<RayHit, bool>? accepts = null)
    {
        foreach (var hit in Hits(screenPoint))
        {
            if (accepts?.Invoke(hit) != false)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Appends its own hits, front-most first.</summary>
    protected abstract void Cast(Vector2 screenPoint, List<RayHit> hits);

    protected override void OnEnabled() => Roster<Raycaster>.Join(this);

    protected override void OnDisabled() => Roster<Raycaster>.Leave(this);

    // One raycaster at a time, so that a caller who stops early does not look behind the one it stopped at.
    private static IEnumerable<RayHit> Hits(Vector2 screenPoint)
    {
        var (hits, ordered) = (new List<RayHit>(), InHitOrder());
        for (var i = 0; i < ordered.Count; i++)
        {
            ordered[i].Raycaster.Cast(screenPoint, hits);
            foreach (var hit in hits)
            {
                yield return hit;
            }

            hits.Clear();
        }
    }

    /// <summary>
    /// The live raycasters from the highest order to the lowest, and of one order the last to join first, in a list
    /// that the next call fills anew.
    /// </summary>
    private static List<(float Order, Raycaster Raycaster)> InHitOrder()
    {
        var (members, ordered) = (Roster<Raycaster>.Members, Ordered.Value);
        ordered.Clear();
        for (var i = members.Count - 1; i >= 0; i--)
        {
            // There are a handful, and an insertion keeps those of one order as they came.
            var entry = (members[i].HitOrder, members[i]);
            var at = ordered.Count;
            while (at > 0 && ordered[at - 1].Order < entry.HitOrder)
            {
                at--;
            }

            ordered.Insert(at, entry);
        }

        return ordered;
    }
}
