namespace Game.Map2D;

/// <summary>Where tiles come from, and whether a copy of each is written to the data folder.</summary>
public sealed record TileServiceConfig(ITileRequest tileRequestservice, bool saveRequestedDataToStorage);
