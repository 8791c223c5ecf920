namespace Game.Foundation;

/// <summary>Turns the pictures that need no download into textures.</summary>
internal static class StoredPictures
{
    private const string Scheme = "content:";

    /// <summary>Widths are rounded up to this, so that boxes of nearly one size share a texture.</summary>
    private const int WidthStep = 64;

    /// <summary>Drawing illustrations with more pixels than half the screen takes a good part of a frame.</summary>
    private const float PixelsDrawnInAFrame = 720 * 640;

    private static readonly RunLocal<Dictionary<(Sprite, int Width), WeakReference<Texture>>> Rasterized =
        new(() => []);

    private static readonly RunLocal<Share> DrawnThisFrame = new(() => new Share());

    /// <summary>The picture behind a <c>content:</c> link or at an asset's path; null when there is none.</summary>
    /// <param name="box">The size that an illustration is drawn to fit; its own size when this is empty.</param>
    public static Texture? Load(string address, Vector2 box) => Find(address) switch
    {
        VectorSprite illustration => Rasterize(illustration, box),
        var picture => picture?.ToTexture(),
    };

    /// <summary>
    /// As <see cref="Load(string, Vector2)"/>, with the picture handed over at once, or for an illustration that would
    /// take the frame's drawing beyond its share, at the start of a later frame, as it is drawn on another thread.
    /// </summary>
    public static void Load(string address, Vector2 box, Action<Texture?> loaded)
    {
        if (Find(address) is not VectorSprite illustration)
        {
            loaded(Load(address, box));
            return;
        }

        var key = KeyOf(illustration, box);
        var pixels = key.Width * key.Width * illustration.Size.Y / illustration.Size.X;
        if (Known(key) is not null || DrawnThisFrame.Value.Take(pixels))
        {
            loaded(Rasterize(illustration, box));
            return;
        }

        Platform.Current.Background.Run(
            () => illustration.ToTexture(key.Width),
            drawn => loaded(Known(key) ?? Remember(key, drawn)),
            error =>
            {
                Log.Warning($"'{address}' could not be drawn: {error.Message}");
                loaded(null);
            });
    }

    /// <summary>Whether an address is a link to a picture that ships with the game.</summary>
    public static bool IsLink(string address) => address.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase);

    public static Sprite? Find(string address)
    {
        try
        {
            return IsLink(address)
                ? AssetStore.BuiltIn.Load<Sprite>(address[Scheme.Length..])
                : PrefabFactory.Load<Sprite>(address);
        }
        catch (ContentException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private static Texture Rasterize(VectorSprite illustration, Vector2 box)
    {
        var key = KeyOf(illustration, box);
        return Known(key) ?? Remember(key, illustration.ToTexture(key.Width));
    }

    private static (Sprite, int Width) KeyOf(VectorSprite illustration, Vector2 box)
    {
        var size = illustration.Size;
        var fitted = box is { X: > 0, Y: > 0 } ? Math.Min(box.X, box.Y * size.X / size.Y) : size.X;
        return (illustration, (int)MathF.Ceiling(fitted / WidthStep) * WidthStep);
    }

    private static Texture? Known((Sprite, int Width) key) =>
        Rasterized.Value.GetValueOrDefault(key) is { } known && known.TryGetTarget(out var texture) && !texture.IsDestroyed
            ? texture
            : null;

    private static Texture Remember((Sprite, int Width) key, Texture texture)
    {
        Rasterized.Value[key] = new WeakReference<Texture>(texture);
        return texture;
    }

    /// <summary>The pixels of illustrations drawn in the current frame.</summary>
    private sealed class Share
    {
        private long _frame = -1;
        private float _pixels;

        /// <summary>Counts a drawing in, unless it would take the frame beyond its share.</summary>
        public bool Take(float pixels)
        {
            var frame = FrameTime.Current.Frame;
            if (frame != _frame)
            {
                (_frame, _pixels) = (frame, 0);
            }

            if (_pixels + pixels > PixelsDrawnInAFrame)
            {
                return false;
            }

            _pixels += pixels;
            return true;
        }
    }
}
