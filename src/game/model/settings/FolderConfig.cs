namespace Game.Model;

/// <summary>Whether the build has the folder screen, stored as "FolderConfig".</summary>
public sealed class FolderConfig
{
    public bool use_folder;
}
