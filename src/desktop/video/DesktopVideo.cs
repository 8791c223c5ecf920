using Desktop.Sound;

namespace Desktop.Video;

/// <summary>Plays videos through the machine's ffmpeg; without it, each one fails.</summary>
/// <param name="toolFolder">Where ffmpeg and ffprobe are; empty looks on the search path.</param>
public sealed class DesktopVideo(string contentFolder, Mixer mixer, string toolFolder = "") : IVideo
{
    private const string ContentScheme = "content:";

    public IVideoPlayback Open(string address) => new FfmpegPlayback(() => Locate(address), mixer);

    private VideoSource Locate(string address)
    {
        if (WebRequest.IsWebAddress(address))
        {
            return VideoSource.OnTheWeb(toolFolder, new Uri(address));
        }

        // Only a name that the content lists becomes a path, so that no link leads out of the folder.
        return address.StartsWith(ContentScheme, StringComparison.OrdinalIgnoreCase)
            && AssetStore.BuiltIn.FileAt(address[ContentScheme.Length..]) is { } file
            ? VideoSource.OnDisk(toolFolder, Path.Combine(contentFolder, file))
            : throw new FileNotFoundException($"There is no video at '{address}'");
    }
}
