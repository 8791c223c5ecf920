namespace Tests.Host;

public partial class TestHost
{
    private SceneNode? _canvas;

    public TestContent Content { get; } = new();

    /// <summary>A screen canvas for tests that run without the game's own scene.</summary>
    public SceneNode Canvas => _canvas ??= new SceneNode("Canvas2D").Add<Canvas>().Node;

    /// <summary>Instantiates a stored template, or one given as XML, on <see cref="Canvas"/>.</summary>
    public SceneNode Show(string pathOrXml)
    {
        var template = pathOrXml.TrimStart().StartsWith('<')
            ? Template.Parse(pathOrXml)
            : AssetStore.BuiltIn.Load<Template>(pathOrXml) ?? throw new FileNotFoundException(pathOrXml);
        return template.Instantiate(template.IsUI ? Canvas : null);
    }

    /// <summary>Saves the screen as a PNG. Without a window it shows no meshes.</summary>
    public void Screenshot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screenshot().EncodePng());
    }
}
