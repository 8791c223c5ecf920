/*
 * Finds a node that answers taps or drags, together with a screen point that really hits it.
 * Choose shuffles the candidates by how often their kind was taken, then Reach tests them in turn
 * until one can be hit. The counts belong to the instance, but the random generator is the
 * caller's, so each choice moves its sequence on.
 */
namespace Tests.Host;

/// <summary>Chooses among the things that a finger can reach, preferring those that it has chosen least.</summary>
internal sealed class Aim(Random random)
{
    private readonly Dictionary<string, int> _timesChosen = [];

    public Vector2 Anywhere() => PointIn(new Rect(default, Screen.Size));

    /// <param name="wanted">Narrows the choice.</param>
    public Target? Choose(Func<SceneNode, bool> wanted)
    {
        var nodes = Scene.Current.ActiveNodes().ToList();
        var gestures = nodes.Select(node => node.Get<EventsScript>()).OfType<EventsScript>().FirstOrDefault()?.Registry;
        // A kind chosen three times draws its key from 0 to 4 and a new one from 0 to 1, so the
        // new one comes first seven times in eight. Reach runs only until it succeeds.
        var target = nodes
            .Where(node => (HasGestures(node, gestures) || HasHandlers(node)) && wanted(node))
            .OrderBy(node => random.NextDouble() * (1 + _timesChosen.GetValueOrDefault(KindOf(node))))
            .Select(node => Reach(node, gestures))
            .FirstOrDefault(reached => reached is not null);
        if (target is { Node: var chosen })
        {
            _timesChosen[KindOf(chosen)] = _timesChosen.GetValueOrDefault(KindOf(chosen)) + 1;
        }

        return target;
    }

    // The rows of a list count as one thing, or they would crowd out the buttons around them.
    private static string KindOf(SceneNode node) => string.Concat(node.Path.Where(letter => !char.IsDigit(letter)));

    private static bool HasHandlers(SceneNode node) =>
        node.Components.Any(component => component is IPressHandler or IDragHandler && component.IsLive);

    private static bool HasGestures(SceneNode node, GestureRegistry? gestures) => gestures is not null
        && (gestures.HandlersOf(node, all => all.TapEnd).Any()
            || gestures.HandlersOf(node, all => all.TapStart).Any()
            || gestures.HandlersOf(node, all => all.Drag).Any());

    private Target? Reach(SceneNode node, GestureRegistry? gestures)
    {
        var middle = TestHost.ScreenPointOf(node);
        Vector2[] points = node.Rect is { } rect ? [PointIn(rect.ScreenBounds), middle] : [middle, Anywhere()];
        // The cast to a nullable makes an empty result null instead of a default Target without a
        // node.
        return points.Where(Lands).Select(point => new Target(node, point)).Cast<Target?>().FirstOrDefault();

        // A handler may be hit through a node below it, but a gesture must resolve to the node
        // itself.
        bool Lands(Vector2 point) => new Rect(default, Screen.Size).Contains(point) && (HasHandlers(node)
            ? Raycaster.FirstHit(point)?.Node.IsWithin(node) == true
            : gestures?.GetTargetGo(point, InputType.TAP)?.go == node);
    }

    private Vector2 PointIn(Rect area) =>
        area.Center + area.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
}
