namespace Game.Foundation;

/// <summary>A list of any length in a scroll view, of which only a sliding window of rows exists.</summary>
/// <remarks>The view's content is a column: any headers, a spacer for the rows above the window, the rows.</remarks>
public partial class DynamicScrollDecorator<T>
{
    private readonly ScrollView scroll;
    private readonly int maxInstantiatedSlots;
    private readonly Func<T, int, AccesibleUI> initializationCallback;
    private readonly Func<T, int, AccesibleUI, AccesibleUI>? poolCallback;
    private readonly AccesibleUI offsetUI;
    private readonly List<AccesibleUI> addedUIs = [];
    private readonly Queue<AccesibleUI> poolUIs = [];

    /// <summary>The heights with which the rows above the window left it.</summary>
    private readonly Stack<float> AllCellsHeights = [];
    private readonly Signal reachedEnd = new();
    private readonly Signal onScrollMoved = new();
    private readonly float _leastContentHeight;
    private List<T> dataItems = [];
    private float previousY;
    private double _heightAboveWindow;

    /// <param name="initializationCallback">Creates the row of an item as the content's last child.</param>
    /// <param name="poolCallback">Fills an old row in for another item; without it old rows are destroyed.</param>
    public DynamicScrollDecorator(
        ScrollView scroll,
        int maxInstantiatedSlots,
        Func<T, int, AccesibleUI> initializationCallback,
        Func<T, int, AccesibleUI, AccesibleUI>? poolCallback = null)
    {
        this.scroll = scroll;
        this.maxInstantiatedSlots = maxInstantiatedSlots;
        this.initializationCallback = initializationCallback;
        this.poolCallback = poolCallback;
        _leastContentHeight = scroll.Content.MinSize.Y;
        offsetUI = new AccesibleUI(scroll.Content.Node).CreateClippedChild(Vector2.UnitX, "offset");
        ResizeSpacer(0);
        scroll.Changed += OnScrollChanged;
    }

    private enum Direction
    {
        UP,
        DOWN,
    }

    /// <summary>Dispatched on every scroll towards the end that finds no more items to show.</summary>
    public ISignal ReachedEnd => reachedEnd;

    /// <summary>The index of the item in the first live row.</summary>
    public int baseSlotIndex => AllCellsHeights.Count;

    private int EndSlotIndex => baseSlotIndex + addedUIs.Count;

    private int ItemsBelowWindow => Math.Max(0, dataItems.Count - EndSlotIndex);

    private Column Column => field ??= scroll.Content.Node.Require<Column>();

    private float Gap => Column.Gap;

    /// <summary>How far below the content's top the first live row begins.</summary>
    private float WindowTop => GetHeightOfSiblingsBeforeOffset() + (float)_heightAboveWindow;

    public ISignal OnScrollMoved() => onScrollMoved;

    /// <summary>Shows other items. The list is kept, and grows with <see cref="AddDataItems"/>.</summary>
    public void UpdateDataItems(List<T> items, bool scrollToTop)
    {
        if (scroll.IsDestroyed)
        {
            return;
        }

        TakeNewToken();
        dataItems = items;
        previousY = 0;
        InstantiateAllItems();
        if (scrollToTop)
        {
            ShowFromTopInNextPass();
        }
        else
        {
            CheckIfWeHaveToAddNewCells(scroll.Offset);
            scroll.Offset = Math.Min(scroll.Offset, scroll.MaxOffset);
        }
    }

    public void AddDataItems(IEnumerable<T> moreItems)
    {
        if (!scroll.IsDestroyed)
        {
            dataItems.AddRange(moreItems);
            FillWindow();
            CheckIfWeHaveToAddNewCells(previousY);
        }
    }

    private void InstantiateAllItems()
    {
        addedUIs.ForEach(row => row.Destroy());
        addedUIs.Clear();
        AllCellsHeights.Clear();
        ResizeSpacer(0);
        FillWindow();
    }

    private void ShowFromTopInNextPass()
    {
        var rows = addedUIs.ToList();
        rows.ForEach(row => row.SetActive(false));
        scroll.Enabled = false;
        Async.DoAsync(() =>
        {
            if (!scroll.IsDestroyed)
            {
                rows.FindAll(addedUIs.Contains).ForEach(row => row.SetActive(true));
                scroll.Enabled = true;
                scroll.NormalizedPosition = Vector2.UnitY;
            }
        });
    }

    private void OnScrollChanged()
    {
        onScrollMoved.Dispatch();
        if (dataItems.Count > maxInstantiatedSlots)
        {
            FollowScroll();
        }
    }

    private void FollowScroll()
    {
        var y = scroll.Offset;
        var direction = GetDirection(y);
        previousY = y;
        if (direction == Direction.UP)
        {
            AddItemsAtTheBeginning(Math.Min(baseSlotIndex, baseSlotIndex - GetTopItem(y) + 1));
        }
        else if (ItemsBelowWindow > 0)
        {
            CheckIfWeHaveToAddNewCells(y);
        }
        else if (GetTopItem(y) > baseSlotIndex)
        {
            reachedEnd.Dispatch();
        }
    }

    private Direction GetDirection(float y) => y > previousY ? Direction.DOWN : Direction.UP;

    /// <summary>The item at a depth of the content: -1 above the first, and at most the one after the window.</summary>
    private int GetTopItem(float y)
    {
        var (index, edge, gap) = (baseSlotIndex, WindowTop, Gap);
        if (y > edge)
        {
            return index + addedUIs.TakeWhile(row => (edge += row.LayoutRect.Height + gap) <= y).Count();
        }

        return index - 1 - AllCellsHeights.TakeWhile(height => (edge -= height + gap) >= y).Count();
    }

    private void CheckIfWeHaveToAddNewCells(float y)
    {
        while (Math.Min(ItemsBelowWindow, GetTopItem(y) - baseSlotIndex) is > 0 and var count)
        {
            AddItemsAtTheEnd(count);
        }
    }

    private void AddItemsAtTheEnd(int count)
    {
        var leaving = addedUIs[..count];
        var heights = leaving.ConvertAll(row => row.LayoutRect.Height);
        heights.ForEach(AllCellsHeights.Push);
        leaving.ForEach(RemoveElement);
        addedUIs.RemoveRange(0, count);
        ResizeSpacer(_heightAboveWindow + heights.Sum() + (count * Gap));
        FillWindow();
    }

    private void AddItemsAtTheBeginning(int count)
    {
        if (count <= 0)
        {
            return;
        }

        var returning = 0.0;
        for (var i = 0; i < count; i++)
        {
            returning += AllCellsHeights.Pop() + Gap;
        }

        ResizeSpacer(_heightAboveWindow - returning);

        var replaced = Math.Min(count, addedUIs.Count);
        addedUIs[^replaced..].ForEach(RemoveElement);
        addedUIs.RemoveRange(addedUIs.Count - replaced, replaced);
        for (var slot = 0; slot < replaced; slot++)
        {
            var row = CreateElement(baseSlotIndex + slot);
            row.SetSiblingIndex(offsetUI.GetSiblingIndex() + 1 + slot);
            addedUIs.Insert(slot, row);
        }

        LeaveRoomBelow();
    }

    // The column adds a gap after the spacer, so an empty one must not take part in it.
    private void ResizeSpacer(double heightWithGaps)
    {
        _heightAboveWindow = baseSlotIndex == 0 ? 0 : heightWithGaps;
        offsetUI.LayoutRect.Height = (float)Math.Max(0, _heightAboveWindow - Gap);
        offsetUI.SetActive(baseSlotIndex > 0);
    }

    private float GetHeightOfSiblingsBeforeOffset() => Column.Padding.Top + Column.Node.Children
        .TakeWhile(sibling => sibling != offsetUI.SceneNode)
        .Sum(sibling => sibling is { Active: true, IsDoomed: false, Rect: { Floating: false } header }
            ? header.Height + Gap
            : 0);

    private void FillWindow()
    {
        while (addedUIs.Count < maxInstantiatedSlots && ItemsBelowWindow > 0)
        {
            addedUIs.Add(CreateElement(EndSlotIndex));
        }

        LeaveRoomBelow();
    }

    // Without room for the rows to come, a fast fling would meet the end of the window and stop there.
    private void LeaveRoomBelow()
    {
        var coming = Math.Min(ItemsBelowWindow, maxInstantiatedSlots);
        var height = coming == 0 ? 0 : TopOf(EndSlotIndex) + (coming * addedUIs.Min(row => row.LayoutRect.Height));
        scroll.Content.MinSize = scroll.Content.MinSize with { Y = Math.Max(_leastContentHeight, height) };
    }

    /// <summary>How far below the content's top a live row, or the one after the window, begins.</summary>
    private float TopOf(int index) =>
        WindowTop + addedUIs.Take(index - baseSlotIndex).Sum(row => row.LayoutRect.Height + Gap);

    private AccesibleUI CreateElement(int index)
    {
        if (poolCallback is null || !poolUIs.TryDequeue(out var parked))
        {
            return initializationCallback(dataItems[index], index);
        }

        var row = poolCallback(dataItems[index], index, parked);
        row.SetSiblingIndex(int.MaxValue);
        row.SetActive(true);
        return row;
    }

    private void RemoveElement(AccesibleUI row)
    {
        if (poolCallback is null)
        {
            row.Destroy();
        }
        else
        {
            row.SetActive(false);
            poolUIs.Enqueue(row);
        }
    }
}
