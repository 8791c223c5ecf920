/*
 * Holds a folder's details and resources as plain mutable data, which start out empty rather than
 * null with the parameterless constructor.
 */
namespace Game.Model;

/// <summary>A directory of resources that an experience publishes.</summary>
public sealed class Folder(string id, string name, List<FolderElement> resources, bool resourcesCanBeVisualized)
{
    public string id = id;
    public string name = name;
    public List<FolderElement> resources = resources;
    public bool resourcesCanBeVisualized = resourcesCanBeVisualized;

    public Folder() : this("", "", [], false) { }
}
