namespace Game.Missions;

/// <summary>A row of pages that is swiped one at a time, with a dot for each once there are several.</summary>
public sealed class ImageSliderDecorator
{
    private const float PageDelaySeconds = 0.2f;

    private readonly PagedView scroll;
    private readonly AccesibleUI pointsContainer;
    private readonly AccesibleUI ui;
    private readonly SignalR<int> onScrolled = new();

    /// <param name="ui">Carries a <see cref="PagedView"/>.</param>
    public ImageSliderDecorator(AccesibleUI ui, AccesibleUI pointsContainer)
    {
        this.ui = ui;
        this.pointsContainer = pointsContainer;
        scroll = ui.RequireComponent<PagedView>();
        scroll.Draggable = false;
        scroll.Changed += () => onScrolled.Dispatch(scroll.CurrentPage);
        scroll.PageChanged += _ => LightCurrentDot();
    }

    public List<AccesibleUI> Contents => Strip.Children();

    /// <summary>Carries the current page on every movement, so the same one many times over.</summary>
    public ISignalR<int> OnScrolledToPage => onScrolled;

    private AccesibleUI Strip => new(scroll.Content.Node);

    /// <summary>Returns the page at once, to be filled; it shows a moment later.</summary>
    public AccesibleUI AddContent(string templatePath, bool randomPosition) =>
        Add(PrefabFactory.Instantiate(templatePath, Strip), randomPosition);

    /// <summary>Adds a page for every template in a folder.</summary>
    public List<AccesibleUI> AddAllContents(string folderPath) =>
        PrefabFactory.InstantiateAll(folderPath, Strip).ConvertAll(page => Add(page, randomPosition: false));

    public void DisableEvents()
    {
        scroll.Enabled = false;
        ui.DisableEvents();
    }

    public void EnableEvents()
    {
        scroll.Enabled = true;
        ui.EnableEvents();
    }

    private AccesibleUI Add(AccesibleUI page, bool randomPosition)
    {
        page.SetActive(false);
        ui.After(PageDelaySeconds).Done(() => Reveal(page, randomPosition));
        return page;
    }

    private void Reveal(AccesibleUI page, bool randomPosition)
    {
        page.SetActive(true);
        var pageCount = Strip.ChildCount();
        if (pageCount > 1)
        {
            while (pointsContainer.ChildCount() < pageCount)
            {
                PrefabFactory.Instantiate("slider_point", pointsContainer);
            }

            scroll.Draggable = true;
            scroll.GoToPage(0, animated: false);
            LightCurrentDot();
        }

        if (randomPosition)
        {
            page.SetSiblingIndex(Platform.Current.Random.Range(0, pageCount));
        }
    }

    private void LightCurrentDot()
    {
        foreach (var (index, dot) in pointsContainer.Children().Index())
        {
            dot.SetActive("current", index == scroll.CurrentPage);
        }
    }
}
