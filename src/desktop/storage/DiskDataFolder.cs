/*
 * Stores named files below one root folder. Names pass through Resolve, which gives null for one
 * that would land outside the root; PathOf turns that null into an IOException, while Exists just
 * answers false. Reads, writes, deletes and listings run inside Access, so a refused permission
 * also reaches callers as an IOException.
 */
using System.IO.Enumeration;

namespace Desktop.Storage;

/// <summary>A data folder on disk, made at the first write, whose files only their owner can read.</summary>
public class DiskDataFolder(string root) : IDataFolder
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public bool Exists(string name) => File.Exists(Resolve(name));

    public byte[] ReadBytes(string name) => Access(() => File.ReadAllBytes(PathOf(name)));

    public virtual void WriteBytes(string name, byte[] content) => Access(() => Replace(PathOf(name), content));

    public virtual void Delete(string name)
    {
        if (Exists(name))
        {
            Access(() => File.Delete(PathOf(name)));
        }
    }

    /// <summary>
    /// A root that has not been made yet gives an empty list. Only files directly in the root are
    /// listed, in ordinal order with case-sensitive matching.
    /// </summary>
    public IReadOnlyList<string> List(string pattern = "*") =>
    [
        .. Access(() => Directory.Exists(Root) ? new DirectoryInfo(Root).GetFiles() : [])
            .Select(file => file.Name)
            .Where(name => FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Makes the folder ahead of the first write, for a person to find; a failure is only logged.</summary>
    public void TryCreate()
    {
        try
        {
            Access(() => Directory.CreateDirectory(Root));
        }
        catch (IOException error)
        {
            Log.Warning($"Could not make {Root}: {error.Message}");
        }
    }

    /// <summary>Where a file is on disk.</summary>
    public string PathOf(string name) =>
        Resolve(name) ?? throw new IOException($"\"{name}\" is not a name inside the data folder");

    private static void Replace(string path, byte[] content)
    {
        // The draft lies in the target's own folder, so the move is a rename on the same volume,
        // and a write that fails halfway leaves the old file whole.
        var draft = Path.Combine(Path.GetDirectoryName(path) ?? "", $".{Guid.NewGuid():N}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.GetParent(path)?.Create();
        try
        {
            // The block closes the draft before it is moved, as Windows will not move a file that
            // is open like this.
            using (var file = new FileStream(draft, options))
            {
                file.Write(content);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            // After a successful move the draft is gone and this does nothing; after a failure it
            // clears the leftovers.
            File.Delete(draft);
        }
    }

    private static void Access(Action work) => Access(() =>
    {
        work();
        return true;
    });

    private static T Access<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    private string? Resolve(string name)
    {
        if (name.Contains('\0') || Path.IsPathRooted(name))
        {
            return null;
        }

        var path = Path.GetFullPath(name, Root);
        // The separator matters: with root /data, "../data2/x" becomes /data2/x, which starts with
        // /data but not with /data/. The root itself, from ".", is refused too.
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }
}
