/*
 * Learns the features of named pictures, then reports which of them appear in a camera frame.
 * Textures are copied to small grey pictures before the background work starts, so that work never
 * touches a texture. Learn replaces the known set as a whole, and a search keeps the set it began
 * with.
 */
namespace Desktop.Tracking;

/// <summary>Finds pictures in camera frames by their features. Its native library loads on first use.</summary>
public sealed class FeatureTracker : IImageTracker
{
    private Dictionary<string, Features> _known = [];

    public void Learn(IReadOnlyDictionary<string, Texture> pictures, Action done, Action<Exception> failed)
    {
        var copies = pictures.ToDictionary(each => each.Key, each => GreyPicture.Of(each.Value));
        Platform.Current.Background.Run(
            () => copies.ToDictionary(each => each.Key, each => Features.Of(each.Value)),
            learnt =>
            {
                _known = learnt;
                done();
            },
            failed);
    }

    public void Search(Texture frame, Action<IReadOnlyCollection<string>> done)
    {
        var (copy, known) = (GreyPicture.Of(frame), _known);
        Platform.Current.Background.Run(() => Recognise(copy, known), done, error =>
        {
            Log.Warning($"A camera frame could not be searched: {error.Message}");
            done([]);
        });
    }

    private static IReadOnlyCollection<string> Recognise(GreyPicture frame, Dictionary<string, Features> known)
    {
        using var seen = Features.Of(frame);
        // The list is filled here, before the frame's native descriptors are disposed on return.
        return [.. known.Where(each => each.Value.AppearIn(seen)).Select(each => each.Key)];
    }
}
