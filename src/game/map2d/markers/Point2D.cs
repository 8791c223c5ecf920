namespace Game.Map2D;

/// <summary>The marker of one mission on the 2D map; two are equal when their missions are.</summary>
public partial class Point2D
{
    private readonly Text pointUIText;
    private readonly LayoutRect pointUITextRect;
    private readonly List<SceneNode> pointIcons;
    private readonly AccesibleUI selectionChildUI;
    private readonly GUIAnimGroup locationChildGroupAnim;
    private readonly GUIAnimGroup selectionChildGroupAnim;
    private readonly int minZoomVisible;

    /// <param name="imagePath">The mission's own pin, as a link or a name under "partners/map2d/"; or empty.</param>
    public Point2D(
        AccesibleUI pointUI,
        string id,
        string type,
        MapLocation location,
        string imagePath,
        int priority,
        int minZoomVisible)
    {
        (PointUi, Id, Type, Location, Priority) = (pointUI, id, type, location, priority);
        this.minZoomVisible = minZoomVisible;
        pointUIText = pointUI.Child<Text>("Text");
        pointUITextRect = pointUI.Child("Text").LayoutRect;
        var locationChildUI = pointUI.Child("icon");
        pointIcons = [.. locationChildUI.SceneNode.Children];
        selectionChildUI = pointUI.Child("action_zone");
        selectionChildUI.SetActive(false);
        locationChildGroupAnim = GUIAnimGroup.Create(locationChildUI);
        selectionChildGroupAnim = GUIAnimGroup.Create(selectionChildUI);
        LoadImages(imagePath);

        // The map finds the marker under a tap by itself.
        pointUI.SceneNode.GetOrAdd<UIGroup>().BlocksTaps = false;
        Update();
    }

    public AccesibleUI PointUi { get; }

    public string Id { get; }

    public string Type { get; }

    public int Priority { get; }

    public MapLocation Location { get; }

    /// <summary>False while the mission is out of its visible period.</summary>
    public virtual bool IsActive() => Ambrivo.model.GetMissionStatus(Id) != MissionActive.INVISIBLE;

    public override bool Equals(object? obj) => obj is Point2D other && other.Id == Id;

    public override int GetHashCode() => Id.GetHashCode();
}
