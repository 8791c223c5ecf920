/*
 * Checks the AccesibleUI handles, which find children by path and wrap scene nodes, and the
 * TextureFactory sweep that frees textures no longer shown. The handle tests build the same small
 * tree and compare lookups that succeed, fail or skip hidden nodes. The sweep runs with the host's
 * clock, so those tests wait for it before checking whether a texture is destroyed or merely let
 * go.
 */
using System.Runtime.CompilerServices;

namespace Tests.GameLayer.Foundation;

public sealed class HandleTests : HostedTest
{
    /// <summary>
    /// Two children share a name and the first is hidden, so a lookup by name and a search among
    /// active nodes lead to different places.
    /// </summary>
    private const string Tree = """
        <Panel>
          <Panel name="twin" active="false"><Text name="label"/></Panel>
          <Panel name="twin"><Box name="second"/></Panel>
        </Panel>
        """;

    /// <summary>
    /// twin/second fails although the second twin has such a child, because a path follows the
    /// first match only. The others differ in case, end in a slash or are empty.
    /// </summary>
    [Theory]
    [InlineData("twin/second")]
    [InlineData("Twin")]
    [InlineData("twin/")]
    [InlineData("")]
    public void APathThatLeadsNowhereIsLoggedAndRaised(string path)
    {
        var view = Show(Tree);
        Assert.False(view.HasChild(path));
        // Asking with HasChild must leave no trace in the log; only Child reports the failure.
        Assert.Empty(Host.Log.Errors);

        var error = Assert.Throws<InvalidOperationException>(() => view.Child(path));

        Assert.Equal($"Error in accessing child: {path}", error.Message);
        Assert.Equal([error.Message], Host.Log.Errors);
    }

    [Fact]
    public void PathsReachHiddenChildrenButComponentSearchesDoNot()
    {
        var view = Show(Tree);
        view.SetText("twin/label", "Hola");

        // The tree's one Text sits under the hidden twin, so the plain search finds nothing.
        Assert.Null(view.FindComponent<Text>());
        Assert.Equal("Hola", Assert.Single(view.FindRecursivelyComponents<Text>(includeInactive: true)).Content);
        Assert.Equal((2, 1), (view.ChildCount(), view.ChildCount(onlyActive: true)));
        Assert.Throws<InvalidOperationException>(() => view.Child<Box>("twin/label"));
    }

    [Fact]
    public void HandlesOfOneClassAroundOneObjectAreEqual()
    {
        var view = Show(Tree);

        // A set with one entry shows that the hash codes agree as well as Equals.
        Assert.Single(new HashSet<AccesibleUI> { view.Child("twin"), view.Children()[0] });
        Assert.NotEqual(view.Children()[0], view.Children()[1]);
        // The cast selects the general Equals. A handle of another class around the same node must
        // not count as equal.
        Assert.False(view.Equals((object)new AccessibleGO(view.SceneNode)));
    }

    [Fact]
    public void TheSweepDestroysOnlyTheFactorysTexturesThatNoImageShows()
    {
        var (unused, shown) = (TextureFactory.getTexture(4, 4), TextureFactory.getTexture(4, 4));
        var foreign = new Texture(4, 4);
        var view = Show("<Panel/>");
        var (first, second) = (view.AddTextureAsChild(shown), view.AddTextureAsChild(shown));
        view.AddTextureAsChild(foreign).Destroy();
        // One of the two images is left, so shown has to survive the first sweeps while unused
        // does not.
        first.Destroy();
        Host.Wait(11);
        Assert.Equal((true, false), (unused.IsDestroyed, shown.IsDestroyed));

        second.Destroy();
        Host.Wait(5.2);
        // The foreign texture lost its only image long ago but was not made by the factory, so the
        // sweep must not destroy it.
        Assert.Equal((true, false), (shown.IsDestroyed, foreign.IsDestroyed));
    }

    [Fact]
    public void TheSweepLetsGoOfAForeignTextureOnceItsImagesAreGone()
    {
        var foreign = AnnounceTextureOfADestroyedImage();

        Host.Wait(5.2);
        GC.Collect();

        // Still alive here would mean that the factory kept a reference after the image was gone.
        Assert.False(foreign.IsAlive);
    }

    // In a method of its own, so that no variable of the test keeps the texture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AnnounceTextureOfADestroyedImage()
    {
        var (texture, node) = (new Texture(4, 4), new SceneNode("picture"));
        // The factory is told of the image before the node dies, so it has an entry that the sweep
        // must clear.
        TextureFactory.TextureAddedToUI(texture, node.Add<TextureImage>());
        node.Destroy();
        return new WeakReference(texture);
    }
}
