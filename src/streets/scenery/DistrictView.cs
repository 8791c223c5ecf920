namespace Streets;

/// <summary>
/// A district in the scene. A house or tree that hides the figure leaves the merged mesh and sinks into the ground on
/// a node of its own, until it is out of the way again.
/// </summary>
internal sealed class DistrictView
{
    private const float SinkSeconds = 0.35f;
    private const float SunkHeight = 0.006f;

    private readonly District _district;
    private readonly MeshRenderer _merged;
    private readonly Dictionary<Solid, (SceneNode Node, float Standing)> _lowered = [];

    public DistrictView(SceneNode tile, District district)
    {
        _district = district;
        _merged = new SceneNode("district", tile).Add(new MeshRenderer { Mesh = district.Whole });
    }

    public void ClearView(Vector2 figure, float radius, Vector3 eye, float seconds)
    {
        if (_lowered.Count == 0 && !_district.MayHide(figure, radius, eye))
        {
            return;
        }

        var regrouped = false;
        foreach (var solid in _district.Solids)
        {
            var hides = solid.Hides(figure, radius, eye);
            if (hides || _lowered.ContainsKey(solid))
            {
                regrouped |= Move(solid, (hides ? -seconds : seconds) / SinkSeconds);
            }
        }

        if (regrouped)
        {
            var standing = _district.Solids.Except(_lowered.Keys);
            _merged.Mesh = _lowered.Count == 0 ? _district.Whole : District.Merge(standing);
        }
    }

    /// <returns>Whether the solid left the merged mesh or rejoined it.</returns>
    private bool Move(Solid solid, float rise)
    {
        var leaves = !_lowered.TryGetValue(solid, out var lowered);
        var (node, standing) = leaves ? (Detach(solid), 1) : lowered;
        standing = Math.Clamp(standing + rise, 0, 1);
        if (standing == 1 && rise > 0)
        {
            node.Destroy();
            return _lowered.Remove(solid);
        }

        var height = float.Lerp(SunkHeight, 1, standing * standing * (3 - 2 * standing));
        node.LocalScale = solid.IsTree ? new Vector3(height) : new Vector3(1, height, 1);
        _lowered[solid] = (node, standing);
        return leaves;
    }

    private SceneNode Detach(Solid solid)
    {
        var node = new SceneNode("lowered", _merged.Node) { LocalPosition = solid.Foot.At(0) };
        node.Add(new MeshRenderer { Mesh = solid.Mesh });
        return node;
    }
}
