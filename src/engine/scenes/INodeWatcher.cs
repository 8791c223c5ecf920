namespace Engine.Scenes;

/// <summary>Hears when what a node's world placement is made from changes: its place, an ancestor's, or its layer.</summary>
internal interface INodeWatcher
{
    void NodeChanged();
}
