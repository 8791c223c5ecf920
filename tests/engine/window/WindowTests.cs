/*
 * Checks what the real window shows and how it takes input, by reading colours from pictures of
 * it. A test opens the window through the host, shows a scene and compares a few points with the
 * colours it expects, mostly at screen points that Pixels turns into pixels. The letterbox tests
 * read raw pixels instead, because the bars lie outside the screen. The sample scene is also
 * worked with the display's own mouse and keyboard through RealInput, while the pinch test feeds a
 * Mouse object and opens no window.
 */
using Desktop.Windowing;
using static Tests.EngineLayer.Pixels;

namespace Tests.EngineLayer;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheSampleSceneShowsUnderItsPopupAndAnswersTheRealMouseAndKeyboard()
    {
        ShowSampleScene();
        var input = new RealInput(_host);
        var (list, field) = (_host.Find("list").Require<ScrollView>(), _host.Find("field").Require<TextField>());
        var (popup, ok) = (_host.Find("popup(Clone)"), _host.Find("ok"));
        // The popup closes because of this handler, so its end later proves that the real click
        // reached the button.
        ok.Require<Button>().Clicked += popup.Destroy;
        var sky = new Vector2(40, 1270);
        var dimmed = _host.Screenshot();
        AssertColor(0xe86457, dimmed.At(TestHost.ScreenPointOf(ok) + new Vector2(180, 0)));
        // The same point is read again once the popup is gone and must then be the brighter
        // 0x8fd0f2.
        AssertColor(0x4b6278, dimmed.At(sky));

        input.WheelDown(TestHost.ScreenPointOf(list.Node));
        input.Until(() => list.Offset > 0);
        input.Click(TestHost.ScreenPointOf(field.Node));
        // Real events arrive late, so each one is waited for before the next is sent. Without this
        // wait the text could be typed before the field has the focus.
        input.Until(() => _host.Runtime.Input.KeyboardFocus == field);
        input.Type("Ana 12");
        input.Until(() => field.Content == "Ana 12");
        input.PressKey("BackSpace");
        input.Until(() => field.Content == "Ana 1");
        input.PressKey("Escape");
        _host.Screenshot("screenshots/sample_popup.png");
        input.Click(TestHost.ScreenPointOf(ok));
        input.Until(() => popup.IsDestroyed);

        var world = _host.Screenshot();
        _host.Screenshot("screenshots/sample_world.png");
        var prize = TestHost.ScreenPointOf(_host.Find("prize"));
        AssertColor(0x8fd0f2, world.At(sky));
        AssertColor(0xe3f1f6, world.At(new Vector2(40, 880)));
        // The upper left of the prize must be clearly redder than its lower right, which one flat
        // colour could not give.
        Assert.True(world.At(prize + new Vector2(-20, 25)).R > world.At(prize + new Vector2(25, -25)).R + 0.1f);
        // The Escape key sent above must not have made the game quit.
        Assert.False(_host.Runtime.Platform.App.IsQuitting);
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void CamerasAndCanvasesAreLayeredInTheWindowAndInACapture()
    {
        _host.OpenWindow();
        Template.Parse("""<Canvas order="0"><Box color="#0000ff"/></Canvas>""").Instantiate(null);
        _host.Show("""
            <Camera order="1" clears="false">
              <Shape kind="quad" material="materials/unlit" color="#ff0000" position="0 2 5"/>
              <Shape kind="quad" material="materials/unlit" color="#ff000080" position="0 0 5"/>
            </Camera>
            """);
        // The view fills x 260 to 460 and y 0 to 200. Its camera's mask of 2 is the bit of layer 1
        // (1 << 1). The quad, one unit high and centred at 0.5, fills the upper half and leaves
        // the green background below, hence white at 150 and green at 50.
        _host.Show("""
            <CameraView bottom="0" square="200" camera="inset">
              <Camera name="inset" offscreen="true" layer="1" layerMask="2" background="#00ff00">
                <Shape kind="quad" material="materials/unlit" position="0 0.5 1"/>
              </Camera>
            </CameraView>
            """);

        // The window is pictured before and after the capture, so a capture that disturbs the
        // window's own drawing would show in the third picture.
        foreach (var picture in (Texture[])[_host.Screenshot(), ScreenCapture.Take(), _host.Screenshot()])
        {
            AssertColor(0x0000ff, picture.At(new Vector2(40, 640)));
            AssertColor(0xff0000, picture.At(new Vector2(360, 1080)));
            // Red at alpha 0x80 over blue: about half of each, 0x80 and 0x7f. It also shows that
            // the camera draws over the canvas without clearing it.
            AssertColor(0x80007f, picture.At(Middle));
            AssertColor(0xffffff, picture.At(new Vector2(360, 150)));
            AssertColor(0x00ff00, picture.At(new Vector2(360, 50)));
        }
    }

    [Fact]
    public void NearerThingsHideFartherOnesUnlessThoseAreInFront()
    {
        _host.OpenWindow();
        // The wall is mirrored by its scale of -1, which turns its winding round, and it must show
        // all the same. The figure's parts stand at depths 20 and 25.
        _host.Show("""
            <Camera>
              <Shape name="wall" material="materials/unlit" color="#ff0000" position="0 0 5" scale="-1 1 1"/>
              <Node name="figure" position="0 0 20">
                <Shape material="materials/unlit" color="#00ff00"/>
                <Shape material="materials/unlit" color="#0000ff" position="0 0 5"/>
              </Node>
            </Camera>
            """);
        AssertColor(0xff0000, _host.Screenshot().At(Middle));

        _host.Find("figure").Add<InFront>();
        // The figure now shows through the wall, but its green part still hides the blue one
        // behind it, so the depth order within the figure holds.
        AssertColor(0x00ff00, _host.Screenshot().At(Middle));
    }

    [Theory]
    [InlineData(ShapeKind.Panorama, 0)]
    [InlineData(ShapeKind.Quad, 3)]
    public void ATextureShowsUprightAndUnmirroredAndFollowsItsPixels(ShapeKind kind, float distance)
    {
        _host.OpenWindow();
        _host.Show($"""<Camera><Shape name="photo" kind="{kind}" position="0 0 {distance}" scale="4"/></Camera>""");
        var texture = Texture.Filled(64, 64, Color.White);
        _host.Find("photo").Require<Shape>().Material = new Material { Texture = texture, Lit = false };
        var upperRight = Middle + new Vector2(200);
        // Drawing the plain white texture first makes the later changes reach a texture that is
        // already in use.
        AssertColor(0xffffff, _host.Screenshot().At(upperRight));

        // A texture that changes its size is shown whole at its new one.
        foreach (var (size, blue, upper, lower) in (ValueTuple<int, int, uint, uint>[])
                 [(64, 0, 0xffff00, 0xff0000), (32, 1, 0xffffff, 0xff00ff)])
        {
            texture.Reset(size, size);
            // Integer division gives 0 or 1 for each half: red is 1 in the right half and green in
            // the upper one, with the rows counted from the bottom. At size 64, column 50 and row
            // 40 give (1, 1), so the upper right is yellow while blue is 0. A mirrored or upturned
            // picture would swap these colours.
            texture.SetPixels([.. Enumerable.Range(0, size * size)
                .Select(i => new Color(i % size / (size / 2), i / size / (size / 2), blue))]);

            var picture = _host.Screenshot();
            AssertColor(upper, picture.At(upperRight));
            AssertColor(lower, picture.At(Middle + new Vector2(200, -200)));
        }
    }

    [Fact]
    public void TheGraphicsCardLetsGoOfWhatIsDestroyed()
    {
        var window = _host.OpenWindow(180, 320);
        var texture = Texture.Filled(4, 4, Color.White);
        var picture = _host.Show("""<Camera><Sprite3D position="0 0 5"/></Camera>""").GetBelow<Sprite3D>()!;
        picture.Texture = texture;
        // Makes the single step below draw, since the copies on the card come into being by
        // drawing.
        _host.DrawEvery = 1;
        _host.Step();
        Assert.Equal(2, window.GpuCopyCount);

        texture.Destroy();
        picture.Node.Destroy();
        _host.Step();
        // One copy is gone after the next step; the other may take some seconds, so it is waited
        // for.
        Assert.Equal(1, window.GpuCopyCount);
        _host.WaitUntil(() => window.GpuCopyCount == 0, seconds: 6);
    }

    [Fact]
    public void AWideWindowShowsTheScreenBetweenBlackBars()
    {
        _host.OpenWindow(600, 400);
        _host.Show("""<Camera background="#ff0000"/>""");

        var picture = _host.Screenshot();

        // At a height of 400 the screen is 400 * 720 / 1280 = 225 wide, which leaves bars of 187.5
        // on both sides.
        AssertColor(0x000000, picture.GetPixel(180, 200));
        AssertColor(0xff0000, picture.GetPixel(195, 200));
        AssertColor(0x000000, picture.GetPixel(420, 200));
        // Window points count down from the top and screen points up from the bottom, so the
        // picture's upper left corner maps to the screen's full height.
        Assert.Equal(new Vector2(0, Screen.Height), Letterbox.Fit(new(600, 400)).ToScreen(new Vector2(187, 0)));
    }

    [Fact]
    public void ATallWindowShowsTheWorldBetweenBlackBarsAboveAndBelow()
    {
        _host.OpenWindow(400, 1000);
        _host.Show("""<Camera background="#ff0000"/>""");

        var picture = _host.Screenshot();

        // At a width of 400 the screen is about 711 high, so it fills roughly 144 to 856 of the
        // 1000 rows.
        foreach (var (y, color) in (ValueTuple<int, uint>[])[(140, 0x000000), (150, 0xff0000), (850, 0xff0000),
                     (860, 0x000000)])
        {
            AssertColor(color, picture.GetPixel(200, y));
        }
    }

    [Fact]
    public void DraggingWithControlPinchesAboutTheMiddleAndTapsNothing()
    {
        var (input, mouse) = (_host.Runtime.Input, new Mouse(_host.Runtime.Input));
        mouse.Press(Middle + new Vector2(50, 0), control: true);
        mouse.Move(Middle + new Vector2(90, 0));
        _host.Step(3);
        // The mouse moved 40 to the right, and the second touch mirrors it about the middle of the
        // screen.
        Assert.Equal([new Vector2(40, 0), new Vector2(-40, 0)], input.Touches.Select(touch => touch.Delta));

        mouse.Release(Middle + new Vector2(90, 0));
        // Stops at whichever comes first, so that a release that lasts a single frame would not
        // slip by unseen.
        _host.WaitUntil(() => input.PointerReleased || input.Touches.Count == 0, seconds: 1);
        Assert.False(input.PointerReleased);
    }

    private void ShowSampleScene()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "window", "sample")))
        {
            // The files must be added before the Show calls below, which look them up under the
            // same "sample/" names.
            _host.Content.Add($"sample/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        }

        _host.OpenWindow();
        (_host.TakesRealInput, _host.DrawEvery) = (true, 5);
        _host.Show("sample/world");
        _host.Show("sample/popup");
        _host.Wait(1);
    }
}
