namespace Engine.Input;

/// <summary>Finds what one canvas or one camera shows under a point of the screen.</summary>
public abstract class Raycaster : Component
{
    /// <summary>The camera it looks through; none for a screen canvas.</summary>
    public virtual Camera? Camera => Node.Get<Camera>();

    /// <summary>The hits of a higher order come first, as what is drawn later lies on top.</summary>
    protected virtual float HitOrder => Camera?.Order ?? 0;

    /// <summary>Everything under a screen point, over UI and 3D alike, front-most first.</summary>
    public static List<RayHit> CastAll(Vector2 screenPoint)
    {
        List<RayHit> hits = [];
        foreach (var raycaster in Roster<Raycaster>.Members.Reverse().OrderByDescending(each => each.HitOrder))
        {
            raycaster.Cast(screenPoint, hits);
        }

        return hits;
    }

    /// <summary>Appends its own hits, front-most first.</summary>
    protected abstract void Cast(Vector2 screenPoint, List<RayHit> hits);

    protected override void OnEnabled() => Roster<Raycaster>.Join(this);

    protected override void OnDisabled() => Roster<Raycaster>.Leave(this);
}
