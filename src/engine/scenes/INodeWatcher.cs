namespace Engine.Scenes;

/// <summary>Hears when what a node's world placement is made from changes: its place, a parent's, its layer.</summary>
internal interface INodeWatcher
{
    void NodeChanged();
}
