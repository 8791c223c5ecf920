/*
 * Gives each instance its own folder under the system's temporary path, named by a fresh GUID, and
 * removes it on disposal. Writes and deletes pass a read-only check before they reach the disk.
 */
using Desktop.Storage;

namespace Tests.Host;

/// <summary>A temporary data folder that can be made to refuse writing.</summary>
public sealed class TestDataFolder()
    : DiskDataFolder(Path.Combine(Path.GetTempPath(), $"ambrivo-test-{Guid.NewGuid():N}")), IDisposable
{
    public bool IsReadOnly { get; set; }

    public override void WriteBytes(string name, byte[] content)
    {
        RefuseIfReadOnly();
        base.WriteBytes(name, content);
    }

    public override void Delete(string name)
    {
        RefuseIfReadOnly();
        base.Delete(name);
    }

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, so this lets Dispose run twice.
        if (Directory.Exists(Root))
        {
            Directory.Delete(Root, recursive: true);
        }
    }

    private void RefuseIfReadOnly()
    {
        if (IsReadOnly)
        {
            throw new IOException("The data folder is read-only");
        }
    }
}
