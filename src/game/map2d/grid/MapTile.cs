namespace Game.Map2D;

/// <summary>A tile that a grid has asked for; it has a view once its picture has arrived.</summary>
internal sealed class MapTile(TileCoordinate coord)
{
    public TileCoordinate Coord => coord;

    public AccesibleUI? Map { get; set; }

    public Texture? UsedTexture { get; set; }

    public void SetAlpha(float alpha) => Map?.RequireComponent<Graphic>().Color = Color.White with { A = alpha };
}
