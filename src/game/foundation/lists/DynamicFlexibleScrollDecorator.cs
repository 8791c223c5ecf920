namespace Game.Foundation;

/// <summary>A list or grid in a scroll view that keeps its rows, and makes more when the end comes near.</summary>
public class DynamicFlexibleScrollDecorator<T>
{
    private const float TopUpDelaySeconds = 0.2f;

    private readonly List<AccesibleUI> addedUIs = [];
    private readonly Func<T, int, AccesibleUI?> initializationCallback;
    private readonly ScrollView scroll;
    private readonly Signal onScrollMoved = new();
    private readonly int elementsInstantiatedPerLoad;
    private readonly Signal reachedEnd = new();
    private readonly float percentFromEndToLoadMore;
    private List<T> dataItems = [];
    private bool enabledEvents = true;

    /// <param name="initializationCallback">Creates the row of an item under the view's content.</param>
    /// <param name="percentFromEndToLoadMore">From 0 at the bottom to 1 at the top.</param>
    public DynamicFlexibleScrollDecorator(
        ScrollView scroll,
        int elementsInstantiatedPerLoad,
        Func<T, int, AccesibleUI?> initializationCallback,
        float percentFromEndToLoadMore)
    {
        this.scroll = scroll;
        this.elementsInstantiatedPerLoad = elementsInstantiatedPerLoad;
        this.initializationCallback = initializationCallback;
        this.percentFromEndToLoadMore = percentFromEndToLoadMore;
        scroll.Changed += () =>
        {
            onScrollMoved.Dispatch();
            LoadIfNearEnd();
        };
    }

    public ISignal ReachedEnd => reachedEnd;

    private SceneNode Content => scroll.Content.Node;

    public ISignal OnScrollMoved() => onScrollMoved;

    public void UpdateDataItems(List<T> items)
    {
        dataItems = items;
        addedUIs.ForEach(row => row.Destroy());
        addedUIs.Clear();
        LoadNewItems();
    }

    public void LoadNewItems()
    {
        CreateRows(elementsInstantiatedPerLoad);
        FixLastRow();
    }

    public void OnReachedEnd()
    {
        reachedEnd.Dispatch();
        LoadNewItems();
    }

    /// <summary>Shortly after, completes the last row of a grid, so that it is ragged only at the data's end.</summary>
    public void FixLastRow() => Async.Wait(TopUpDelaySeconds).Done(() =>
    {
        if (!scroll.IsDestroyed)
        {
            CreateRows(MissingInLastRow());
        }
    });

    /// <param name="row">The item's row if it has one. If not, a last item gets its row in a later load.</param>
    public void Add(T item, AccesibleUI? row, bool asFirst)
    {
        dataItems.Insert(asFirst ? 0 : dataItems.Count, item);
        row?.SceneNode.SetParent(Content);
        if (asFirst)
        {
            if ((row ?? CreateRow(0)) is not { } first)
            {
                return;
            }

            first.SetSiblingIndex(0);
            addedUIs.Insert(0, first);
        }
        else if (row is not null)
        {
            addedUIs.Add(row);
        }

        LoadIfNearEnd();
    }

    /// <summary>Takes an item out. Its row, if it has one yet, moves to another parent or the scene's root.</summary>
    public void Remove(T item, SceneNode? newParent)
    {
        var index = dataItems.IndexOf(item);
        dataItems.RemoveAt(index);
        if (index < addedUIs.Count)
        {
            addedUIs[index].SceneNode.SetParent(newParent);
            addedUIs.RemoveAt(index);
        }

        FixLastRow();
    }

    public void EnableEvents()
    {
        enabledEvents = true;
        addedUIs.ForEach(row => row.EnableEvents());
    }

    public void DisableEvents()
    {
        enabledEvents = false;
        addedUIs.ForEach(row => row.DisableEvents());
    }

    private void LoadIfNearEnd()
    {
        if (scroll.NormalizedPosition.Y < percentFromEndToLoadMore)
        {
            OnReachedEnd();
        }
    }

    private int MissingInLastRow() => Content.Get<LayoutGroup>() switch
    {
        FlowLayoutDynamicScrollGroup flow => flow.ElementMissingLastRow,
        Grid { Columns: var columns } => (columns - (Content.Children.Count % columns)) % columns,
        _ => 0,
    };

    private void CreateRows(int count)
    {
        var end = Math.Min(addedUIs.Count + count, dataItems.Count);
        for (var index = addedUIs.Count; index < end; index++)
        {
            if (CreateRow(index) is { } row)
            {
                addedUIs.Add(row);
            }
        }
    }

    private AccesibleUI? CreateRow(int index)
    {
        var row = initializationCallback(dataItems[index], index);
        if (enabledEvents)
        {
            row?.EnableEvents(children: false);
        }
        else
        {
            row?.DisableEvents();
        }

        row?.SetActive(true);
        return row;
    }
}
