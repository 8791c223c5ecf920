namespace Streets;

/// <summary>The meshes of one tile, in metres from its south-west corner. Any thread may make them.</summary>
/// <param name="Size">The side of the tile in those metres.</param>
/// <param name="Districts">The houses and trees of each quarter of the tile, drawn or culled together.</param>
public sealed record TileModel(float Size, Mesh Ground, IReadOnlyList<District> Districts)
{
    public static TileModel Of(StreetTile tile)
    {
        var (frame, half) = (tile.Frame, tile.Frame.Size / 2);
        var houses = tile.Buildings.Where(house => frame.Contains(house.Bounds.Center));
        var trees = tile.Trees.Where(tree => frame.Contains(tree.Position));
        var districts = houses.Select(house => SolidMesher.Raise(house, frame.Min))
            .Concat(trees.Select(tree => SolidMesher.Raise(tree, frame.Min)))
            .GroupBy(solid => (solid.Foot.X < half.X, solid.Foot.Y < half.Y))
            .Select(solids => new District([.. solids]));
        return new TileModel(frame.Size.X, GroundMesher.Build(tile), [.. districts]);
    }
}
