namespace Engine.Services;

/// <summary>The folder in which the game keeps files between runs.</summary>
/// <remarks>
/// Names are relative and cannot leave the folder. Every failure, also that of such a name, is an
/// <see cref="IOException"/>.
/// </remarks>
public interface IDataFolder
{
    bool Exists(string name);

    byte[] ReadBytes(string name);

    /// <summary>Replaces the whole file, or leaves the old one as it was.</summary>
    void WriteBytes(string name, byte[] content);

    /// <summary>Deletes the file, if there is one.</summary>
    void Delete(string name);

    /// <summary>The sorted names of the top-level files that match a pattern such as "cache_*".</summary>
    IReadOnlyList<string> List(string pattern = "*");
}
