namespace Streets;

/// <summary>The files of the latest tiles, up to a number of bytes; the one unused for longest goes first.</summary>
internal sealed class RecentFiles(long capacity)
{
    private readonly OrderedDictionary<TileKey, byte[]> _files = [];
    private long _bytes;

    public byte[]? Find(TileKey key)
    {
        if (!_files.Remove(key, out var file))
        {
            return null;
        }

        _files.Add(key, file);
        return file;
    }

    public void Add(TileKey key, byte[] file)
    {
        Remove(key);
        _files.Add(key, file);
        _bytes += file.Length;
        while (_bytes > capacity && _files.Count > 1)
        {
            _bytes -= _files.GetAt(0).Value.Length;
            _files.RemoveAt(0);
        }
    }

    public void Remove(TileKey key)
    {
        if (_files.Remove(key, out var file))
        {
            _bytes -= file.Length;
        }
    }
}
