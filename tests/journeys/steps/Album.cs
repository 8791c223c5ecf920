using Desktop.Storage;

namespace Tests.Journeys;

/// <summary>The numbered screenshots of one journey, which replace those of its last run.</summary>
internal sealed class Album
{
    private readonly string _folder;
    private readonly HashSet<string> _captions = [];

    public Album(string name)
    {
        _folder = Path.Combine(Checkout, "artifacts", "journeys", name);
        Directory.CreateDirectory(_folder);
        Array.ForEach(Directory.GetFiles(_folder), File.Delete);
    }

    public static string Checkout => Path.GetDirectoryName(ContentFolder.Locate())!;

    /// <summary>Takes a picture, unless there is one with that caption already.</summary>
    public void Add(string caption, Func<Texture> take)
    {
        if (_captions.Add(caption))
        {
            var name = $"{_captions.Count:00}-{caption.Replace(' ', '-')}.png";
            File.WriteAllBytes(Path.Combine(_folder, name), take().EncodePng());
        }
    }
}
