namespace Game.World;

/// <summary>The model of one floor of a venue, fitted onto the map by its two coordinate markers.</summary>
public sealed class World3DPrefab
{
    private readonly CoordinateMarker _first;
    private readonly CoordinateMarker _second;

    /// <exception cref="InvalidDataException">The model has no two markers that stand apart.</exception>
    public World3DPrefab(AccessibleGO go)
    {
        Go = go;
        go.DisableEvents(InputEvents.AllDisabled, children: true);
        var markers = ActiveMarkers(go.SceneNode).ToList();
        if (markers.Count != 2)
        {
            Log.Info("world 3D prefab must have two markers");
        }

        if (markers is not [var first, var second, ..]
            || Flat(first.Node.Position - second.Node.Position) == Vector3.Zero
            || first.coordinate.DistanceFromPoint(second.coordinate) == 0)
        {
            throw new InvalidDataException($"'{go.name}' has no two coordinate markers that stand apart.");
        }

        (_first, _second) = (first, second);
        Fit();
        first.Node.Get<MeshRenderer>()?.Enabled = false;
        second.Node.Get<MeshRenderer>()?.Enabled = false;
    }

    public AccessibleGO Go { get; }

    /// <summary>Scales, turns and moves the model until its markers lie on their coordinates.</summary>
    public void Fit()
    {
        var model = Go.SceneNode;
        var anchor = _first.coordinate.convertCoordinateToVector();
        var onMap = _second.coordinate.convertCoordinateToVector() - anchor;
        var inModel = Flat(_second.Node.Position - _first.Node.Position);
        model.LocalScale *= onMap.Length() / inModel.Length();
        model.Rotation *= Rotations.Facing(onMap) * Quaternion.Inverse(Rotations.Facing(inModel));
        model.Position += anchor - _first.Node.Position;
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    // The whole world may be hidden while its floors are made, so only the model's own switches count.
    private static IEnumerable<CoordinateMarker> ActiveMarkers(SceneNode node) => node.Components
        .OfType<CoordinateMarker>()
        .Concat(node.Children.Where(child => child.Active).SelectMany(ActiveMarkers));
}
