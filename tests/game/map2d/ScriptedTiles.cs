namespace Tests.GameLayer.Map2D;

/// <summary>A tile source that notes what it is asked for, and answers at once unless it is held.</summary>
internal sealed class ScriptedTiles : ITileRequest
{
    private readonly List<Promise<byte[]>> _held = [];

    public byte[] File { get; set; } = Texture.Filled(4, 4, Color.Black).EncodePng();

    public bool Holds { get; set; }

    public List<TileCoordinate> Asked { get; } = [];

    public TileServiceConfig Config => new(this, saveRequestedDataToStorage: false);

    public Promise<byte[]> RequestTile(
        MapLocation initialLocation, TileCoordinate baseCoord, int sizeX, int sizeY, int floor, int zoom)
    {
        Asked.Add(baseCoord);
        if (!Holds)
        {
            return Promise.Resolved(File);
        }

        _held.Add(new Promise<byte[]>());
        return _held[^1];
    }

    public void AnswerHeld()
    {
        _held.ForEach(request => request.Resolve(File));
        _held.Clear();
    }
}
