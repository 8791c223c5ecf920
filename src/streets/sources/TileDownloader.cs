namespace Streets;

/// <summary>Downloads map tiles. It logs a tile by its numbers only, because the address may hold a key.</summary>
internal sealed class TileDownloader : Component
{
    private const string UserAgent = "Ambrivo/1.0";
    private const float TimeoutSeconds = 10;
    private const int MaxTileBytes = 8 << 20;

    private static readonly RunLocal<TileDownloader> Local =
        new(() => new SceneNode("Tile downloads").Add<TileDownloader>());

    public static TileDownloader Current => Local.Value;

    public static string Fill(string template, TileKey key) =>
        template.Replace("{z}", $"{key.Zoom}").Replace("{x}", $"{key.X}").Replace("{y}", $"{key.Y}");

    /// <param name="decode">Runs off the game's thread, and throws when the bytes are no tile.</param>
    /// <param name="done">Gets null when the tile is missing, late or damaged.</param>
    public void Download<T>(string template, TileKey key, Func<byte[], T> decode, Action<T?> done)
        where T : class => StartRoutine(Steps(template, key, decode, done));

    private static IEnumerator<Wait> Steps<T>(string template, TileKey key, Func<byte[], T> decode, Action<T?> done)
        where T : class
    {
        var request = WebRequest.Get(Fill(template, key)).WithHeader("User-Agent", UserAgent);
        request.MaxReplyBytes = MaxTileBytes;
        var (clock, transfer) = (Platform.Current.Clock, Platform.Current.Web.Send(request));
        for (var deadline = clock.RealTime + TimeoutSeconds; !transfer.IsDone && clock.RealTime < deadline;)
        {
            yield return Wait.NextFrame;
        }

        if (transfer.Reply is { IsSuccess: true } reply)
        {
            StreetSource.Make(key, () => decode(reply.Body), done);
            yield break;
        }

        Log.Warning($"Map tile {key} did not arrive: {Reason(transfer.Reply)}");
        transfer.Abort();
        done(null);
    }

    private static string Reason(WebReply? reply) => reply switch
    {
        null => "timed out",
        { IsNetworkError: true } => "network error",
        _ => $"HTTP {reply.Status}",
    };
}
