namespace Streets;

/// <summary>Everything that touches one tile. Features are whole: they may reach beyond the tile's frame.</summary>
public sealed class StreetTile(TileKey key, Extent frame)
{
    public TileKey Key => key;

    /// <summary>Where the tile lies among its features' coordinates, which are metres east and north.</summary>
    public Extent Frame => frame;

    public List<Area> Areas { get; init; } = [];

    public List<Way> Ways { get; init; } = [];

    public List<Building> Buildings { get; init; } = [];

    public List<Tree> Trees { get; init; } = [];

    /// <summary>The share of a deeper tile that lies inside this one.</summary>
    public StreetTile Crop(TileKey part)
    {
        var across = 1 << (part.Zoom - key.Zoom);
        var size = frame.Size / across;
        var corner = frame.Min + size * new Vector2(part.X - key.X * across, (key.Y + 1) * across - 1 - part.Y);
        var extent = new Extent(corner, corner + size);
        return new StreetTile(part, extent)
        {
            Areas = Areas.FindAll(area => extent.Touches(area.Bounds)),
            Ways = Ways.FindAll(way => extent.Touches(way.Bounds)),
            Buildings = Buildings.FindAll(building => extent.Touches(building.Bounds)),
            Trees = Trees.FindAll(tree => extent.Touches(tree.Bounds)),
        };
    }
}
