/*
 * Checks a scroll list that makes its rows in batches of 7 rather than one per data item at once.
 * The constructor builds the scroll view, its content and the list, and the tests move time on
 * through the shared TestHost. Rows are named after their items, so Shown reads back which items
 * have a row, and in what order.
 */
namespace Tests.GameLayer.Foundation;

public sealed class LoadMoreListTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly AccesibleUI _content;
    private readonly ScrollView _scroll;
    private readonly DynamicFlexibleScrollDecorator<int> _list;

    public LoadMoreListTests()
    {
        _scroll = new SceneNode("scroll").Add<ScrollView>();
        _content = new AccesibleUI(_scroll.Node).CreateChild();
        var rect = _content.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
        (rect.AnchoredPosition, rect.Width, rect.HeightSizing) = (Vector2.Zero, 330, Sizing.Fit);
        _list = new(_scroll, 7, (item, _) => _content.CreateChild($"{item}"), percentFromEndToLoadMore: 0.1f);
    }

    private IEnumerable<int> Shown => _content.Children().Select(row => int.Parse(row.name));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BatchesLoadNearTheEndAndARaggedRowIsToppedUp(bool flow)
    {
        _content.SceneNode.Add<LayoutGroup>(flow ? new FlowLayoutDynamicScrollGroup() : new Grid { Columns = 3 });
        _list.UpdateDataItems([.. Enumerable.Range(0, 17)]);
        // The first batch of 7 leaves a third row of one in three columns; two more items then
        // fill it, giving 9.
        Assert.Equal(7, Shown.Count());
        _host.Wait(0.3);
        Assert.Equal(9, Shown.Count());

        _scroll.NormalizedPosition = Vector2.Zero;
        _host.Wait(0.4);

        Assert.Equal(Enumerable.Range(0, 17), Shown);
    }

    [Fact]
    public void ItemsComeAndGoWhetherOrNotTheyHaveARowYet()
    {
        // Rows exist at first for 1 to 7, so 2 has one when it is removed and 9 has none. Add and
        // Remove must edit this same list object.
        List<int> items = [.. Enumerable.Range(1, 9)];
        _list.UpdateDataItems(items);

        _list.Add(0, row: null, asFirst: true);
        _list.Add(10, row: null, asFirst: false);
        _list.Remove(2, newParent: null);
        _list.Remove(9, newParent: null);
        _list.LoadNewItems();

        Assert.Equal([0, 1, 3, 4, 5, 6, 7, 8, 10], items);
        Assert.Equal(items, Shown);
    }
}
