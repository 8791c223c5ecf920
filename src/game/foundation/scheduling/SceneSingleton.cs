namespace Game.Foundation;

/// <summary>A component on a node of its own, made at first use and again after that node is destroyed.</summary>
public sealed class SceneSingleton<T>(string nodeName) where T : Component, new()
{
    private readonly RunLocal<T?> _holder = new(() => null);

    public T Instance => _holder.Value is { IsDestroyed: false } living
        ? living
        : _holder.Value = new SceneNode(nodeName).Add<T>();
}
