namespace Engine.UI;

/// <summary>
/// A horizontal scroll view whose content's children, active or not, are pages; it comes to rest on one.
/// </summary>
public sealed class PagedView : ScrollView
{
    private const float FlickSpeed = 300;

    public PagedView() => Direction = Axis.Horizontal;

    /// <summary>Raised when another page is chosen, by the player or by code, before it has slid into place.</summary>
    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; }

    public int PageCount => Content.Node.Children.Count(page => !page.IsDoomed);

    /// <summary>The width of a page, where that is less than the view's and the neighbours peep in.</summary>
    public float? PageWidth
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    internal float Step => PageWidth ?? Window.Width;

    /// <summary>Goes to a page; at once when it is not animated or the view is inactive.</summary>
    public void GoToPage(int page, bool animated = true)
    {
        var previous = CurrentPage;
        CurrentPage = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (!animated || !IsLive)
        {
            Offset = CurrentPage * Step;
        }

        if (CurrentPage != previous)
        {
            PageChanged?.Invoke(CurrentPage);
        }
    }

    protected override void OnWake()
    {
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (default, Vector2.UnitY, new Vector2(0, 0.5f));
        (Content.AnchoredPosition, Content.SizeDelta, Content.WidthSizing) = (default, default, Sizing.Fit);
        Content.Node.GetOrAdd<PageStrip>().View = this;
    }

    protected override void OnDragEnd()
    {
        base.OnDragEnd();
        var position = Offset / Math.Max(1, Step);
        GoToPage((int)(Vector2.Dot(Velocity, Forward) switch
        {
            > FlickSpeed => MathF.Ceiling(position),
            < -FlickSpeed => MathF.Floor(position),
            _ => MathF.Round(position),
        }));
        StopMoving();
    }

    // Switched off in the middle of a slide, it would stay between two pages.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Node.IsDoomed)
        {
            GoToPage(CurrentPage, animated: false);
        }
    }

    protected override void Coast() => EaseTo(Math.Min(CurrentPage * Step, MaxOffset));
}
