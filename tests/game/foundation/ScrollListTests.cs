/*
 * Checks a virtual list that shows very many items through 14 row views in a scroll view with a
 * header. The constructor builds the canvas, scroll view and content; ListScreen then attaches the
 * list and makes or reuses a ListRow per item. Tests move the list by velocity, wheel, drag or
 * GoToItem. AssertRowsAreInPlaceAndFillTheView compares the rows on screen with positions that
 * HeightOf and TopOf work out independently.
 */
namespace Tests.GameLayer.Foundation;

public sealed class ScrollListTests : IDisposable
{
    private const int Slots = 14;
    private const float Gap = 8;
    private const float HeaderHeight = 200;

    private readonly TestHost _host = new();
    private readonly ScrollView _scroll;

    public ScrollListTests()
    {
        _scroll = new SceneNode("scroll", new SceneNode("canvas").Add<Canvas>().Node).Add<ScrollView>();
        _scroll.Rect.StretchOverParent();
        // Content hangs from the top edge and fits its height, so rows added below do not shift
        // what lies above.
        var content = new SceneNode("content", _scroll.Node).Add(new Column { Gap = Gap }).Rect;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        (content.SizeDelta, content.HeightSizing) = (Vector2.Zero, Sizing.Fit);
        new SceneNode("header", content.Node).Add<LayoutRect>().Height = HeaderHeight;
    }

    /// <summary>
    /// Skips the header and the child after it, which are not rows: the names of what remains are
    /// parsed as item numbers. Inactive and doomed nodes are left out because they can linger among
    /// the children.
    /// </summary>
    private List<SceneNode> Rows =>
        [.. _scroll.Content.Node.Children.Skip(2).Where(row => row is { Active: true, IsDoomed: false })];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TenThousandRowsFlingBothWaysWithNoGapsOrJumps(bool pooled)
    {
        var screen = new ListScreen(_scroll, 10_000, pooled);

        foreach (var speed in (float[])[25_000, 25_000, -9_000, -60_000])
        {
            _scroll.Velocity = new Vector2(0, speed);
            for (var frame = 0; frame < 30; frame++)
            {
                _host.Step();
                AssertRowsAreInPlaceAndFillTheView();
            }

            // Placing rows during a downward fling must not kill its speed: after 30 frames at
            // 25,000, more than 1,250 must remain.
            Assert.True(speed < 0 || _scroll.Velocity.Y > speed / 20, "The fling was stopped short.");
        }

        Assert.Equal("0", Rows[0].Name);
        // With pooling, 14 views serve the whole trip down and back; without it, more must have
        // been made.
        Assert.Equal(pooled, screen.ViewsMade == Slots);
    }

    [Fact]
    public void AClickPicksARowAndADragAFlickOrASlideAcrossItDoesNot()
    {
        var screen = new ListScreen(_scroll, 100);
        _host.Wheel(Screen.Size / 2, notches: -10);
        // A fixed point on the screen, so after the list has moved the later gestures may begin on
        // another row.
        var row = TestHost.ScreenPointOf(_host.Find("content/12"));

        _host.Drag(row, row + new Vector2(17, 0), seconds: 0.1);
        _host.Drag(row, row + new Vector2(0, 200), seconds: 0.4);
        _scroll.StopMoving();
        _host.Drag(row, row + new Vector2(0, 100), seconds: 0.1);
        Assert.Empty(screen.Picked);

        // Stops the fling left by the flick, so that row 15 stays put under the tap.
        _scroll.StopMoving();
        _host.Tap("content/15");
        Assert.Equal([15], screen.Picked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoToItemBringsTheItemToTheTopOrStopsAtTheEnd(bool animated)
    {
        var list = new ListScreen(_scroll, 120).List;
        var arrivals = 0;
        list.OnScrolledTo.Add(() => arrivals++);
        // The loop replaces this request before a frame has passed, so it must not count as an
        // arrival: the wait for item 60 expects the count to be exactly 1.
        list.GoToItem(100, animated);

        foreach (var (request, index) in ((int[])[60, 3, 9, 5000]).Index())
        {
            list.GoToItem(index, animated);
            _host.WaitUntil(() => arrivals == request + 1);
            // Item 3 starts at 200 + 8 + (110 + 140 + 170) + 3 × 8 = 652. Index 5000 is past the
            // end, so the offset stops where the content's bottom, TopOf(120) less the trailing
            // gap, meets the bottom of the screen.
            Assert.Equal(index < 120 ? TopOf(index) : TopOf(120) - Gap - Screen.Height, _scroll.Offset, 0.5);
            AssertRowsAreInPlaceAndFillTheView();
        }
    }

    [Fact]
    public void AnEmptyListGoesNowhereAndTakesItemsPageByPage()
    {
        var list = new ListScreen(_scroll, count: null).List;
        var count = 20;
        // Raises count first and then starts from its old value: the first call adds 20 to 39, the
        // second 40 to 59. A final count of 60 thus means ReachedEnd fired exactly twice.
        list.ReachedEnd.Add(() => list.AddDataItems(Enumerable.Range((count += 20) - 20, 20)));
        list.GoToItem(3, scrollAnimation: true);

        list.AddDataItems(Enumerable.Range(0, count));
        Assert.Equal(Slots, Rows.Count);
        for (var turn = 0; turn < 40; turn++)
        {
            _host.Wheel(Screen.Size / 2, notches: -1);
            AssertRowsAreInPlaceAndFillTheView();
        }

        Assert.Equal(60, count);
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void NewItemsShowWhereTheListStandsOrFromTheTopOnePassLater()
    {
        var list = new ListScreen(_scroll, 100).List;
        list.GoToItem(50, scrollAnimation: false);
        _host.Wait(1);

        list.UpdateDataItems([.. Enumerable.Range(0, 30)], scrollToTop: false);
        // No step has run yet: the view stood near item 50, which is gone, and must already be
        // filled by the last rows of the shorter list.
        Assert.Equal("29", Rows[^1].Name);
        AssertRowsAreInPlaceAndFillTheView();

        list.UpdateDataItems([.. Enumerable.Range(0, 30)], scrollToTop: true);
        // With scrollToTop the old rows go at once and scrolling is off until the next pass builds
        // the new ones.
        Assert.Equal((0, false), (Rows.Count, _scroll.Enabled));
        _host.Step();
        Assert.Equal((Slots, true, 0), (Rows.Count, _scroll.Enabled, _scroll.Offset));
    }

    /// <summary>
    /// Heights cycle through 110, 140 and 170, so a list that assumed equal rows would misplace
    /// them.
    /// </summary>
    private static float HeightOf(int item) => 110 + (item % 3 * 30);

    private static float TopOf(int item) =>
        HeaderHeight + Gap + Enumerable.Range(0, item).Sum(above => HeightOf(above) + Gap);

    /// <summary>
    /// Needs more than 14 items, since it expects all slots to be in use. Screen y grows upwards
    /// while the offset grows downwards, hence the subtraction from Screen.Height. The first row
    /// may start up to one Gap below the top edge, because the space between two rows can lie
    /// there.
    /// </summary>
    private void AssertRowsAreInPlaceAndFillTheView()
    {
        var rows = Rows.ConvertAll(row => (Item: int.Parse(row.Name), Bounds: row.Rect!.ScreenBounds));
        Assert.Equal(Slots, rows.Count);
        Assert.All(rows, row => Assert.Equal(TopOf(row.Item) - _scroll.Offset, Screen.Height - row.Bounds.Max.Y, 0.5));
        Assert.True(rows[0].Item == 0 || rows[0].Bounds.Max.Y >= Screen.Height - Gap, "There is a gap at the top.");
        Assert.True(rows[^1].Bounds.Y <= 0.5, "There is a gap at the bottom.");
    }

    private sealed class ListScreen : ClickableScrollContainer<int>
    {
        public ListScreen(ScrollView scroll, int? count, bool pooled = false)
        {
            // Picked can be passed here because property initialisers run before the constructor
            // body.
            InitializeDinamycScroll(scroll, Slots, Create, Picked.Add, poolCallback: pooled ? Reuse : null);
            if (count is not null)
            {
                List.UpdateDataItems([.. Enumerable.Range(0, count.Value)], scrollToTop: false);
            }

            ListRow Create(int item, int index)
            {
                ViewsMade++;
                return new ListRow(new AccesibleUI(scroll.Content.Node).CreateChild(), item);
            }

            static ListRow Reuse(int item, int index, AccesibleUI view) => new(view, item);
        }

        public DynamicScrollDecorator<int> List => dynamicScroll;

        public List<int> Picked { get; } = [];

        public int ViewsMade { get; private set; }
    }

    private sealed class ListRow : ClickableScrollElement
    {
        private readonly AccesibleUI _view;

        public ListRow(AccesibleUI view, int item)
        {
            _view = view;
            // A reused view can still carry the listeners of the item it showed before, so they
            // are cleared before Initialize.
            view.RemoveAllEvents();
            view.name = $"{item}";
            (view.LayoutRect.Size, view.LayoutRect.Pivot) = (new Vector2(600, HeightOf(item)), new Vector2(item % 2));
            Initialize(view);
        }

        public override AccesibleUI Ui() => _view;
    }
}
