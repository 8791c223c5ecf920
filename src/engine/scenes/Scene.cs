/*
 * Keeps the root nodes of a run, which add and remove themselves in RootList, and searches them by
 * walking the active subtrees. Destruction has two steps: Doom queues a node, and DestroyDoomed
 * later takes it apart. Clear does both for all roots.
 */
namespace Engine.Scenes;

/// <summary>The forest of nodes of one run.</summary>
public sealed class Scene
{
    private readonly Queue<SceneNode> _doomed = new();

    public static Scene Current => Runtime.Current.Scene;

    public IReadOnlyList<SceneNode> Roots => RootList;

    internal List<SceneNode> RootList { get; } = [];

    internal ComponentScheduler Scheduler { get; } = new();

    internal LayoutQueue Layout { get; } = new();

    /// <summary>The first active node of that name, or at a "/" path that may begin anywhere in the scene.</summary>
    public SceneNode? Find(string nameOrPath)
    {
        // "a/b/c" gives "a" and "b/c". A node named "a" without that path below it yields null,
        // and the search goes on.
        var steps = nameOrPath.Split('/', 2);
        return ActiveNodes()
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public SceneNode? FindByTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public IEnumerable<SceneNode> ActiveNodes() => RootList.SelectMany(root => root.Subtree(includeInactive: false));

    internal void Doom(SceneNode node) => _doomed.Enqueue(node);

    internal void DestroyDoomed()
    {
        // Nodes doomed by callbacks during this loop go in the same call.
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    internal void Clear()
    {
        RootList.ForEach(root => root.Destroy());
        DestroyDoomed();
    }
}
