namespace Streets;

/// <summary>The 2D map's pictures: from the address in the settings, or else drawn from the street data.</summary>
public sealed class RasterTiles(Settings settings)
{
    /// <summary>The setting that holds an address with {z}, {x} and {y}, and perhaps {style} and {key}.</summary>
    public const string AddressSetting = "rasterTiles.address";
    public const string KeySetting = "rasterTiles.key";
    public const string AttributionSetting = "rasterTiles.attribution";

    private readonly string _address = settings.Text(AddressSetting);

    /// <summary>The credit that must be shown with the tiles; empty when there is none.</summary>
    public string Attribution => IsDrawn ? StreetSource.Current.Attribution : settings.Text(AttributionSetting);

    private bool IsDrawn => _address.Length == 0;

    /// <param name="done">Gets, in a later frame, a PNG or JPEG file of 512 pixels; no bytes on failure.</param>
    public void Request(TileKey key, string style, Action<byte[]> done)
    {
        if (!key.IsOnEarth)
        {
            Platform.Current.Background.Post(() => done([]));
        }
        else if (IsDrawn)
        {
            StreetSource.Current.Load(key, TilePainter.Png, png => done(png ?? []));
        }
        else
        {
            var template = _address
                .Replace("{style}", Uri.EscapeDataString(style))
                .Replace("{key}", Uri.EscapeDataString(settings.Text(KeySetting)));
            TileDownloader.Current.Download(template, key, file =>
            {
                if (file.Bytes is { } bytes)
                {
                    StreetSource.Make(key, () => AtTileSize(bytes), picture => done(picture ?? []));
                }
                else
                {
                    Log.Warning($"Map tile {key} did not arrive: {file.Failure}");
                    done([]);
                }
            });
        }
    }

    private static byte[] AtTileSize(byte[] file)
    {
        var picture = Texture.Decode(file) ?? throw new InvalidDataException("It is no picture.");
        if (picture.Size != new Vector2(TilePainter.Pixels))
        {
            picture.Rescale(TilePainter.Pixels, TilePainter.Pixels);
            file = picture.EncodePng();
        }

        picture.Destroy();
        return file;
    }
}
