/*
 * Keeps two separate tables, so a mission may have a 2D marker, a 3D marker or both. Selecting,
 * unselecting and updating by id do nothing when the marker is missing. Selection reaches each
 * kind through its own methods, while Update and UpdateAll refresh both, the 3D markers first.
 */
namespace Game.Map2D;

/// <summary>The 2D and the 3D marker of each mission, by mission id and in the order they were added.</summary>
public sealed class MapPoints<T, T2>
    where T : Point2D
    where T2 : Point3D
{
    private readonly OrderedDictionary<string, T> points2D = [];
    private readonly OrderedDictionary<string, T2> points3D = [];

    /// <summary>
    /// Adding an id again replaces its marker but keeps its place in the order.
    /// </summary>
    public void AddPoint2D(string id, T decorator) => points2D[id] = decorator;

    public void AddPoint3D(string id, T2 decorator) => points3D[id] = decorator;

    public void RemovePoint3D(string id) => points3D.Remove(id);

    /// <summary>North first, so that a marker is drawn over those behind it.</summary>
    public List<Point2D> GetListOf2DPoints() =>
        [.. points2D.Values.OrderByDescending(point => point.Location.latitude)];

    public T2? GetPoint3D(string missionID) => points3D.GetValueOrDefault(missionID);

    public List<T2> GetListOf3DPoints() => [.. points3D.Values];

    /// <summary>
    /// Generic classes are not covariant, so a new collection is filled. It shares the markers, but
    /// later additions and removals do not carry over.
    /// </summary>
    public MapPoints<Point2D, Point3D> toBase()
    {
        var copy = new MapPoints<Point2D, Point3D>();
        foreach (var (id, point) in points2D)
        {
            copy.AddPoint2D(id, point);
        }

        foreach (var (id, point) in points3D)
        {
            copy.AddPoint3D(id, point);
        }

        return copy;
    }

    /// <summary>
    /// Walks copies of both tables, so a marker's Update may add or remove entries without breaking
    /// the loop.
    /// </summary>
    public void UpdateAll()
    {
        GetListOf3DPoints().ForEach(point => point.Update());
        points2D.Values.ToList().ForEach(point => point.Update());
    }

    /// <summary>Refreshes a mission's markers from the central model.</summary>
    public void Update(string missionID)
    {
        GetPoint3D(missionID)?.Update();
        points2D.GetValueOrDefault(missionID)?.Update();
    }

    public void SelectPoint2D(string missionID) => Find2D(missionID)?.ForceSelected();

    public void UnselectPoint2D(string missionID) => Find2D(missionID)?.UnSelect();

    public void UnselectPoints2D() => points2D.Values.ToList().ForEach(point => point.UnSelect());

    public void SelectPoint3D(string missionID) => GetPoint3D(missionID)?.StartSelected();

    public void UnselectPoint3D(string missionID) => GetPoint3D(missionID)?.StopSelected();

    /// <summary>
    /// Compares the marker's own Id, not its key in the table, and takes the first match.
    /// </summary>
    private T? Find2D(string missionID) => points2D.Values.FirstOrDefault(point => point.Id == missionID);
}
