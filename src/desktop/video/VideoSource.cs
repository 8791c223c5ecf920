using System.Diagnostics;
using System.Globalization;
using Desktop.Sound;

namespace Desktop.Video;

/// <summary>A video as ffmpeg's tools are asked to read it.</summary>
/// <remarks>
/// The address is one argument that begins with its protocol, so it is never taken for an option; and only that kind
/// of protocol is allowed, so a playlist from the web cannot name a file of this machine.
/// </remarks>
internal sealed class VideoSource(string toolFolder, string address, string[] inputOptions)
{
    public const int FramesPerSecond = 30;

    private const int BytesPerPixel = 4;
    private const int PicturesAhead = 8;
    private const int SoundBlockBytes = 1024 * Mixer.Channels * sizeof(float);
    private const int SoundBlocksAhead = 64;
    private const string StallMicroseconds = "15000000";

    public static VideoSource OnDisk(string toolFolder, string path) =>
        new(toolFolder, $"file:{path}", ["-protocol_whitelist", "file"]);

    public static VideoSource OnTheWeb(string toolFolder, Uri address) => new(
        toolFolder,
        address.AbsoluteUri,
        ["-protocol_whitelist", "http,https,tcp,tls,crypto", "-rw_timeout", StallMicroseconds]);

    public async Task<VideoFormat> ProbeAsync(CancellationToken cancellation)
    {
        using var probe = Start("ffprobe", [], ["-of", "json", "-show_entries", VideoFormat.Entries]);
        using var stop = cancellation.Register(probe.Kill);
        var complaint = probe.StandardError.ReadToEndAsync(cancellation);
        var json = await probe.StandardOutput.ReadToEndAsync(cancellation);
        await probe.WaitForExitAsync(cancellation);
        return probe.ExitCode == 0 ? VideoFormat.Parse(json) : throw new InvalidDataException((await complaint).Trim());
    }

    /// <summary>Blocks of one RGBA picture each.</summary>
    public DecodedStream DecodePictures(VideoFormat format, double from) => new(
        () => Decode(from, "-map", "0:v:0", "-vf", $"fps={FramesPerSecond},scale={format.Width}:{format.Height}",
            "-f", "rawvideo", "-pix_fmt", "rgba"),
        format.Width * format.Height * BytesPerPixel,
        PicturesAhead);

    /// <summary>Blocks of samples in the mixer's format.</summary>
    public DecodedStream DecodeSound(double from) => new(
        () => Decode(from, "-map", "0:a:0", "-f", "f32le", "-ac", $"{Mixer.Channels}", "-ar", $"{Mixer.SampleRate}"),
        SoundBlockBytes,
        SoundBlocksAhead);

    private Process Decode(double from, params string[] output) => Start(
        "ffmpeg", ["-nostdin", "-ss", from.ToString("0.000", CultureInfo.InvariantCulture)], [.. output, "pipe:1"]);

    private Process Start(string tool, string[] before, string[] after)
    {
        string[] arguments = ["-v", "error", .. before, .. inputOptions, "-i", address, .. after];
        var start = new ProcessStartInfo(Path.Combine(toolFolder, tool), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        return Process.Start(start) ?? throw new IOException($"{tool} did not start");
    }
}
