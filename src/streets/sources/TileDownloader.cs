/*
 * Fetches a tile as a routine that looks at its transfer once a frame, then reports exactly one
 * TileFile when it ends or time runs out. The fault chosen here decides what VectorStreetSource
 * does next: Failed and Refused are tried again after a pause, Missing and Unusable are not.
 */
namespace Streets;

/// <summary>Downloads map tiles. It names a tile by its numbers only, because the address may hold a key.</summary>
internal sealed class TileDownloader : Component
{
    private const string UserAgent = "Ambrivo/1.0";
    private const float TimeoutSeconds = 10;
    private const int MaxTileBytes = 8 << 20;

    private static readonly RunLocal<TileDownloader> Local =
        new(() => new SceneNode("Tile downloads").Add<TileDownloader>());

    public static TileDownloader Current => Local.Value;

    /// <summary>
    /// Other placeholders stay as they are, so RasterTiles fills in style and key beforehand.
    /// </summary>
    public static string Fill(string template, TileKey key) =>
        template.Replace("{z}", $"{key.Zoom}").Replace("{x}", $"{key.X}").Replace("{y}", $"{key.Y}");

    /// <param name="done">Gets the tile's file, or why there is none.</param>
    public void Download(string template, TileKey key, Action<TileFile> done) =>
        StartRoutine(Steps(template, key, done));

    private static IEnumerator<Wait> Steps(string template, TileKey key, Action<TileFile> done)
    {
        var request = WebRequest.Get(Fill(template, key)).WithHeader("User-Agent", UserAgent);
        request.MaxReplyBytes = MaxTileBytes;
        var (clock, transfer) = (Platform.Current.Clock, Platform.Current.Web.Send(request));
        // Counts real time. A transfer found done in the frame of the deadline still counts.
        for (var deadline = clock.RealTime + TimeoutSeconds; !transfer.IsDone && clock.RealTime < deadline;)
        {
            yield return Wait.NextFrame;
        }

        // Read before the abort; null here means that no reply came in time.
        var reply = transfer.Reply;
        transfer.Abort();
        // The first match wins, so size and network errors are sorted out before the status. A
        // status not listed, such as 400, counts as missing.
        done(reply switch
        {
            { IsSuccess: true } => TileFile.Of(reply.Body),
            null => TileFile.Failed("timed out"),
            { IsTooLarge: true } => TileFile.Unusable(reply.DeclaredLength is { } length
                ? $"it is {length} bytes, over the cap of {MaxTileBytes}"
                : $"it is over the cap of {MaxTileBytes} bytes"),
            { IsNetworkError: true } => TileFile.Failed("network error"),
            { Status: 404 or 410 } => TileFile.Missing($"HTTP {reply.Status}"),
            { Status: 401 or 403 } => TileFile.Refused($"HTTP {reply.Status}"),
            { Status: 408 or 429 or >= 500 } => TileFile.Failed($"HTTP {reply.Status}"),
            _ => TileFile.Missing($"HTTP {reply.Status}"),
        });
    }
}
