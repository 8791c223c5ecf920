/*
 * Checks WWWImageDecorator, which loads a picture from the web or the stored content into a frame,
 * with a default for links that fail. The constructor registers the content files and one web
 * answer before any test begins. Tests await LoadImagePromise and then compare the frame's
 * children, the recorded requests and the log. The promise has to resolve after success, failure
 * and cancelling alike, and each outcome leaves its own set of children.
 */
namespace Tests.GameLayer.Foundation;

public sealed class LinkedPictureTests : HostedTest
{
    private const string Link = "https://pictures.test/tower.png";
    private const string Default = "default_picture";

    private readonly AccesibleUI _frame;

    public LinkedPictureTests()
    {
        Host.Content.Add($"{Default}.xml", "<Box square='50'/>");
        // A size of zero, for the case in which no scale can be worked out from the default's
        // size.
        Host.Content.Add("dot.xml", "<Box square='0'/>");
        Host.Content.Add("tower.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 20 10'/>");
        Host.Content.Add("hall.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 20 10'/>");
        Host.Web.Answer(Link, Texture.Filled(400, 200, Color.White).EncodePng());
        _frame = Show("<Box square='200'><Box name='base'/><Panel name='overlay'/></Box>");
    }

    private IEnumerable<string> Contents => _frame.Children().Select(child => child.name);

    [Fact]
    public void ASpinnerShowsUntilThePictureFitsItsBoxAndASecondLoadComesFromTheCache()
    {
        var picture = new WWWImageDecorator(_frame, Link);
        Host.Wait(2.5);
        Assert.True(Host.IsShown("loading_image/spinner"));

        Host.Await(picture.LoadImagePromise, 1);
        // The picture goes above the base but below the overlay, so the overlay stays visible on
        // top of it.
        Assert.Equal(["base", "unnamed", "overlay"], Contents);
        // The 400 by 200 picture is halved to fit the square of 200 and keeps its proportions.
        Assert.Equal(new Vector2(200, 100), _frame.Child("unnamed").LayoutRect.ScreenBounds.Size);
        Assert.Equal(0, _frame.Child<Box>("base").Color.A);

        Host.Await(new WWWImageDecorator(_frame, Link).LoadImagePromise, 0.3);
        // Still one request after the second load, so that one was answered from the cache.
        Assert.Single(Host.Web.Requests);
    }

    [Theory]
    [InlineData("content:tower.svg")]
    [InlineData("tower")]
    public void AStoredIllustrationShowsWithoutAWaitAndSharp(string address)
    {
        var picture = new WWWImageDecorator(_frame, address);
        Assert.False(Host.IsShown("loading_image"));
        Host.Step();

        // The drawing is only 20 wide by its viewBox, so a width of 200 or slightly more shows
        // that it was drawn for the size on screen and not enlarged afterwards.
        Assert.InRange(_frame.Child<TextureImage>("unnamed").Texture!.Width, 200, 264);
        Host.Await(picture.LoadImagePromise, 0.1);
    }

    [Fact]
    public void IllustrationsAskedForInOneFrameAllArriveSharpByTheNext()
    {
        var wide = Show("""
            <Column>
              <Box name="one" width="700" height="350"/>
              <Box name="two" width="700" height="350"/>
              <Box name="three" width="700" height="350"/>
            </Column>
            """);

        // More than a frame should draw: the later ones are drawn on another thread.
        var pictures = (string[])["tower", "hall", "content:hall.svg"];
        var decorators = pictures.Zip(wide.Children(), (address, box) => new WWWImageDecorator(box, address)).ToList();
        Host.Step();

        Assert.All(decorators, decorator => Assert.InRange(decorator.ShownTexture!.Width, 700, 764));
    }

    /// <summary>
    /// The number is how many web requests are allowed: the file link and the path that climbs out
    /// of the content folder must be turned down without one.
    /// </summary>
    [Theory]
    [InlineData("https://pictures.test/missing", 1)]
    [InlineData("https://pictures.test/rubbish", 1)]
    [InlineData("https://pictures.test/endless", 1)]
    [InlineData("file:///etc/hostname", 0)]
    [InlineData("content:../content/tower.svg", 0)]
    public void ABadLinkIsReportedAndShowsTheDefault(string address, int requests)
    {
        Host.Web.Answer("missing", "", status: 404);
        Host.Web.Answer("rubbish", "no picture");
        Host.Web.Stall("endless");
        _frame.AddOnClickOrTap(Note("tapped"));

        // Long enough for the endless link, which never answers, to be given up.
        Host.Await(new WWWImageDecorator(_frame, address, Default).LoadImagePromise, 40);
        Host.Tap(_frame.SceneNode);

        // The default comes last, above the overlay, and the tap below must still reach the frame
        // through it.
        Assert.Equal(["base", "overlay", $"{Default}(Clone)"], Contents);
        // The default is 50 wide and the frame 200, so it is scaled by 4.
        Assert.Equal(4, _frame.Children()[^1].SceneNode.LocalScale.X);
        Assert.Equal([$"ImageUrlError: Incorrect picture link '{address}"], Host.Log.Warnings);
        Assert.Equal(requests, Host.Web.Requests.Count);
        Assert.Empty(Host.Web.Pending);
        Assert.Equal(["tapped"], Heard);
    }

    [Fact]
    public void NoAddressAndAMissingDefaultStillResolve()
    {
        var picture = new WWWImageDecorator(_frame, "", "nowhere");
        picture.OnImageLoaded.Add(_ => Heard.Add("loaded"));

        Host.Await(picture.LoadImagePromise, 0.1);
        // Resolving does not mean loaded: with nothing to show, OnImageLoaded stays silent.
        Assert.Empty(Heard);
    }

    [Fact]
    public void APictureWithoutASizeIsLeftUnscaled()
    {
        Host.Await(new WWWImageDecorator(_frame, "", "dot").LoadImagePromise, 0.1);

        // Dividing the frame's size by zero would give no usable scale, so the default keeps 1.
        Assert.Equal(Vector3.One, _frame.Child("dot(Clone)").SceneNode.LocalScale);
    }

    [Fact]
    public void CancellingHasOneOutcomeAndShowsNothing()
    {
        Host.Web.Stall(Link);
        var picture = new WWWImageDecorator(_frame, Link, Default);
        picture.loader!.OnImageLoadCanceled.Add(Note("cancelled"));

        picture.Cancel();
        picture.Cancel();
        Host.Await(picture.LoadImagePromise, 0.5);
        // Waits as long as a stalled link may take to be given up, so that a late failure or
        // default would still be noticed.
        Host.Wait(40);

        // The second Cancel adds nothing, so cancelling may be repeated.
        Assert.Equal(["cancelled"], Heard);
        Assert.Equal(["base", "overlay"], Contents);
        Assert.Empty(Host.Web.Pending);
        Assert.Empty(Host.Log.Lines);
    }
}
