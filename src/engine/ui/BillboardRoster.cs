namespace Engine.UI;

/// <summary>
/// The live billboards, with what their screen placements are made from packed side by side: finding the few near a
/// point among hundreds then reads no node, only this, and a billboard's entry is read anew once its node changes.
/// </summary>
internal sealed class BillboardRoster
{
    private readonly List<Billboard> _members = [];
    private Footing[] _footings = new Footing[16];

    public int Count => _members.Count;

    public void Join(Billboard billboard)
    {
        if (_members.Count == _footings.Length)
        {
            Array.Resize(ref _footings, _footings.Length * 2);
        }

        billboard.RosterIndex = _members.Count;
        _footings[_members.Count] = default;
        _members.Add(billboard);
    }

    public void Leave(Billboard billboard)
    {
        var index = billboard.RosterIndex;
        billboard.RosterIndex = -1;
        _members.RemoveAt(index);
        Array.Copy(_footings, index + 1, _footings, index, _members.Count - index);
        for (var i = index; i < _members.Count; i++)
        {
            _members[i].RosterIndex = i;
        }
    }

    public void Forget(int index) => _footings[index].IsKnown = false;

    /// <summary>What the billboard at that place in the roster stands on, as its node is now.</summary>
    public ref readonly Footing At(int index)
    {
        if (!_footings[index].IsKnown)
        {
            var footing = Footing.Of(_members[index]);
            _footings[index] = footing;
        }

        return ref _footings[index];
    }

    /// <param name="Scale">The node's world scale, in the plane that the billboard faces the camera in.</param>
    /// <param name="Area">The billboard's own rectangle, about its pivot.</param>
    /// <param name="IsKnown">Whether it holds what the node was last read as, and nothing has changed since.</param>
    internal record struct Footing(
        SceneNode Node, Vector3 Position, Vector2 Scale, Rect Area, int Layer, float TrueScaleDepth, bool IsKnown)
    {
        public static Footing Of(Billboard billboard)
        {
            var node = billboard.Node;

            // Reading the position lays out first, which may move the node and forget what is being read here.
            var position = node.Position;
            var scale = node.WorldScale.AsVector2();
            return new(node, position, scale, billboard.Rect.Area, node.Layer, billboard.TrueScaleDepth, true);
        }
    }
}
