namespace Game.Map2D;

/// <summary>Cuts a picture into tiles, centred on tile (0, 0) and white beyond its edges.</summary>
internal sealed class TileCutter(Texture picture, int zoom)
{
    private const int Size = MapUtils.TilePixels;
    private const int Half = Size / 2;
    private const int JpegQuality = 85;

    // From the middle to each edge. A texture's rows count from the bottom, and a tile's y grows southward.
    private readonly int _west = picture.Width / 2;
    private readonly int _east = picture.Width - picture.Width / 2;
    private readonly int _south = picture.Height / 2;
    private readonly int _north = picture.Height - picture.Height / 2;

    public MapZoomLimits Limits =>
        new(zoom, -TilesBeyond(_west), -TilesBeyond(_north), TilesBeyond(_east), TilesBeyond(_south));

    public MapMargins Margins =>
        new(zoom, WhiteBeyond(_north), WhiteBeyond(_south), WhiteBeyond(_west), WhiteBeyond(_east));

    public IEnumerable<TileCoordinate> Tiles =>
        from y in Enumerable.Range(Limits.minTileY, Limits.maxTileY - Limits.minTileY + 1)
        from x in Enumerable.Range(Limits.minTileX, Limits.maxTileX - Limits.minTileX + 1)
        select new TileCoordinate(x, y);

    public byte[] Jpeg(TileCoordinate tile)
    {
        var (left, bottom) = (_west + tile.X * Size - Half, _south - tile.Y * Size - Half);
        var pixels = new Color32[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Color32.From(OverWhite(left + i % Size, bottom + i / Size));
        }

        var texture = new Texture(Size, Size);
        texture.SetPixels(pixels);
        var file = texture.EncodeJpeg(JpegQuality);
        texture.Destroy();
        return file;
    }

    /// <summary>The tiles that it takes beside the middle one to reach that far.</summary>
    private static int TilesBeyond(int pixels) => (Math.Max(pixels - Half, 0) + Size - 1) / Size;

    private static int WhiteBeyond(int pixels) => Half + TilesBeyond(pixels) * Size - pixels;

    private Color OverWhite(int x, int y)
    {
        var color = x >= 0 && x < picture.Width && y >= 0 && y < picture.Height ? picture.GetPixel(x, y) : Color.Clear;
        return Color.Lerp(Color.White, color with { A = 1 }, color.A);
    }
}
