/*
 * Ties a tile's ground and districts to one scene node, so that placing or destroying that node
 * carries them all along. Place must come before ClearView, which uses the node's position and
 * scale to turn world points into tile metres.
 */
namespace Streets;

/// <summary>One tile in the scene. Without a model it shows nothing, which leaves the plain ground.</summary>
internal sealed class TileView
{
    private readonly SceneNode _node;
    /// <summary>
    /// Is 1 without a model, so that Place has a divisor.
    /// </summary>
    private readonly float _size;
    private readonly DistrictView[] _districts = [];

    public TileView(SceneNode node, TileModel? model)
    {
        (_node, _size) = (node, model?.Size ?? 1);
        if (model is not null)
        {
            node.Add(new MeshRenderer { Mesh = model.Ground });
            _districts = [.. model.Districts.Select(district => new DistrictView(node, district))];
        }
    }

    public void Place(Vector3 southWest, Vector3 northEast)
    {
        _node.Position = southWest;
        // Stretches tile metres to the world's spacing, but leaves heights alone.
        _node.LocalScale = ((northEast - southWest) / _size) with { Y = 1 };
    }

    public void ClearView(Vector3 figure, float radius, Vector3 eye, float seconds)
    {
        var (localFigure, localEye) = (_node.ToLocal(figure), _node.ToLocal(eye));
        foreach (var district in _districts)
        {
            district.ClearView(new Vector2(localFigure.X, localFigure.Z), radius, localEye, seconds);
        }
    }

    public void Destroy() => _node.Destroy();
}
