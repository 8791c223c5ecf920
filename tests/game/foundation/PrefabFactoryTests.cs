/*
 * Checks where PrefabFactory finds templates and sprites: in the edition folder, in added bundles,
 * in the built-in content or through a registered provider. Each test fills Host.Content and
 * bundles with small labels whose text names their source, then loads by path and compares that
 * text. MainFolder, the bundles and the provider are set through static members, so they must be
 * in place before the load that depends on them.
 */
namespace Tests.GameLayer.Foundation;

public sealed class PrefabFactoryTests : HostedTest
{
    /// <summary>
    /// The view ids become the sprite names, so this sheet yields "sun" and "moon", in that order.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
          <view id="sun" viewBox="0 0 10 10"/><view id="moon" viewBox="10 0 10 10"/>
        </svg>
        """;

    [Theory]
    [InlineData("", "a", "first bundle")]
    [InlineData("", "b", "second bundle")]
    [InlineData("", "c", "built in")]
    [InlineData("fair", "a", "edition")]
    [InlineData("fair", "c", "built in")]
    public void TheEditionComesFirstThenTheBundlesInOrder(string edition, string name, string expected)
    {
        Array.ForEach(["a", "b", "c"], each => Host.Content.Add($"cards/{each}.xml", Label("built in")));
        Host.Content.Add("fair/cards/a.xml", Label("edition"));
        // "Pack/Cards/A.xml" must answer to "cards/a", so case and leading folders are ignored,
        // while "cards/cc.xml" must not answer to "cards/c", which therefore falls through to the
        // built-in label.
        AddBundle(("Pack/Cards/A.xml", Label("first bundle")), ("cards/cc.xml", Label("longer name")));
        AddBundle(("cards/a.xml", Label("second bundle")), ("cards/b.xml", Label("second bundle")));
        PrefabFactory.MainFolder = edition;

        Assert.Equal(expected, TextOf(PrefabFactory.Instantiate($"cards/{name}", Host.Canvas)));
    }

    [Theory]
    [InlineData("nowhere")]
    [InlineData("")]
    [InlineData("/card")]
    [InlineData("../content/loading_image")]
    [InlineData("kit/../loading_image")]
    public void AMissingOrEscapingPathGivesAnEmptyObject(string path)
    {
        // The bundled card makes "/card" a real trial: it must not match the end of
        // "pack/card.xml".
        AddBundle(("pack/card.xml", Label("bundled")));

        var made = PrefabFactory.Instantiate(path, Host.Canvas);

        Assert.Empty(made.SceneNode.Components);
        Assert.Equal([$"Resource {path} does not exist"], Host.Log.Errors);
    }

    [Fact]
    public void TheCachesTellKindsApart()
    {
        // Both files answer to "badge", and the failed SoundClip load comes first, so neither a
        // remembered miss nor a cached sprite may be returned for another type.
        AddBundle(("badge.svg", Sheet), ("badge.xml", Label("badge")));

        Assert.Null(PrefabFactory.Load("badge", saveInMemory: true, typeof(SoundClip)));
        Assert.IsAssignableFrom<Sprite>(PrefabFactory.Load("badge", saveInMemory: true, typeof(Sprite)));
        Assert.IsType<Template>(PrefabFactory.Load("badge", saveInMemory: true, typeof(Template)));
    }

    [Fact]
    public void ABundleGivesAWholeFolderOrTheSpritesOfASheet()
    {
        Host.Content.Add("tale/intro.xml", Label("built in"));
        // The edition "fair" joined to "tale" without a separator would spell "fairytale", so
        // old.xml would turn up if folders were matched as plain text.
        AddBundle(("pack/floors/0.xml", Label("0")), ("pack/floors/1.xml", Label("1")), ("pack/sky.svg", Sheet),
            ("pack/fairytale/old.xml", Label("another folder")));
        PrefabFactory.MainFolder = "fair";

        Assert.Equal(["0", "1"], PrefabFactory.InstantiateAll("floors").Select(TextOf));
        Assert.Equal(["built in"], PrefabFactory.InstantiateAll("tale").Select(TextOf));
        Assert.Equal(["sun", "moon"], PrefabFactory.LoadAll<Sprite>("sky").Select(sprite => sprite.Name));
        Assert.Empty(PrefabFactory.InstantiateAll("attic"));
        Assert.Equal(["Resource folder attic does not exist"], Host.Log.Errors);
    }

    [Fact]
    public void ARegisteredProviderHasTheLastWord()
    {
        Host.Content.Add("sky.svg", Sheet);
        AddBundle(("card.xml", Label("bundled")));
        // With the provider registered, "moon" is found by its name inside the sky sheet, and the
        // bundled card is no longer found.
        using var provider = new AssetManager(new AtlasSettings { inBundleAtlasesNames = ["sky"] });
        SingletonServices.Instance.AddService("AssetProvider", provider);

        Assert.Equal("moon", PrefabFactory.Load<Sprite>("moon")?.Name);
        Assert.NotNull(PrefabFactory.Load<Template>("loading_image"));
        Assert.Null(PrefabFactory.Load("card"));
    }

    private static string Label(string text) => $"<Text content='{text}'/>";

    private static string TextOf(AccesibleUI label) => label.RequireComponent<Text>().Content;

    /// <summary>
    /// The order of calls matters, because a bundle added earlier wins over a later one.
    /// </summary>
    private static void AddBundle(params (string Name, string Text)[] files) =>
        AssetBundlePrefabFactory.AddBundle(AssetBundle.FromZip(TestZip.Zip(files)));
}
