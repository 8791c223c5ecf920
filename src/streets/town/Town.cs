namespace Streets;

/// <summary>The built-in town, which covers the earth and is made from nothing but the coordinates.</summary>
public static class Town
{
    /// <summary>Single houses are specks in tiles shallower than this.</summary>
    private const int HouseZoom = 15;

    /// <summary>Streets and trees reach this far out of their quarter.</summary>
    private const float Overhang = 24;

    /// <summary>One description of the town at every zoom: a shallower tile only leaves out what it cannot show.</summary>
    public static StreetTile Tile(TileKey key)
    {
        var size = TownLattice.WorldSize / key.Count;
        var (west, south) = ((key.X - key.Count / 2.0) * size, (key.Count / 2.0 - key.Y - 1) * size);
        var tile = new StreetTile(key, new Extent(Vector2.Zero, new Vector2((float)size)));

        // Far out, a way is drawn wider than it is, so that it can still be seen.
        var overhang = Math.Max(Overhang, (float)size / TilePainter.Pixels * TilePainter.WidestLine / 2);
        foreach (var (column, row) in TownLattice.CellsNear(west, south, size))
        {
            var (x, y) = TownLattice.Crossing(column, row);
            var quarter = new Quarter(column, row, tile, new Vector2((float)(x - west), (float)(y - south)))
            {
                HasHouses = key.Zoom >= HouseZoom,
                HasTrees = key.Zoom >= Planting.MinZoom,
            };
            if (tile.Frame.Touches(quarter.Bounds.Grown(overhang)))
            {
                quarter.Build();
            }
        }

        return tile.Crop(key);
    }
}
