using System.Globalization;
using System.Text.Json.Nodes;

namespace Desktop.Video;

/// <summary>What a video holds, with the size that its pictures are decoded at.</summary>
internal sealed record VideoFormat(int Width, int Height, double Duration, bool HasSound)
{
    /// <summary>The fields that <see cref="Parse"/> needs ffprobe to show.</summary>
    public const string Entries = "stream=codec_type,width,height:stream_side_data=rotation:format=duration";

    /// <summary>A larger video is decoded smaller: the screen would not show the difference.</summary>
    private const float LongestSide = 960;

    /// <exception cref="InvalidDataException">It holds no pictures.</exception>
    public static VideoFormat Parse(string probeJson)
    {
        var probe = JsonNode.Parse(probeJson);
        var streams = probe?["streams"]?.AsArray().ToLookup(stream => (string?)stream?["codec_type"]);
        var pictures = streams?["video"].FirstOrDefault();
        var size = new Vector2((int?)pictures?["width"] ?? 0, (int?)pictures?["height"] ?? 0);
        if (size is not { X: > 0, Y: > 0 })
        {
            throw new InvalidDataException("The video has no picture");
        }

        // The decoder turns upright what was filmed with the phone on its side.
        if (pictures?["side_data_list"]?.AsArray().Any(data => (int?)data?["rotation"] % 180 is 90 or -90) == true)
        {
            size = new Vector2(size.Y, size.X);
        }

        size = Vector2.Max(Vector2.One, size * Math.Min(1, LongestSide / Math.Max(size.X, size.Y)));
        _ = double.TryParse((string?)probe?["format"]?["duration"], CultureInfo.InvariantCulture, out var duration);
        return new VideoFormat((int)size.X, (int)size.Y, duration, streams?.Contains("audio") == true);
    }
}
