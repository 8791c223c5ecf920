/*
 * Encodes a film by writing its frames and samples as raw files in a temporary folder and handing
 * both to ffmpeg. Raw files have no header, so the input arguments must describe just what was
 * written: size, pixel layout and rates. The temporary folder goes away whether or not the
 * encoding succeeds.
 */
using System.Runtime.InteropServices;
using FFMpegCore;
using SkiaSharp;

namespace Tools;

/// <summary>Writes a film as a small MP4 file.</summary>
internal static class Mp4File
{
    private const int FramesPerSecond = 30;

    public static void Write(string path, Film film)
    {
        Directory.GetParent(path)?.Create();
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var pictures = Path.Combine(scratch.FullName, "pictures");
            var sound = Path.Combine(scratch.FullName, "sound");
            WritePictures(pictures, film);
            // The samples go out as they lie in memory, and "f32le" below names that layout:
            // 32-bit floats, little-endian, in one channel.
            File.WriteAllBytes(sound, MemoryMarshal.AsBytes(film.Sound.Samples.AsSpan()));
            // The frame rate given for the input is the one that WritePictures stepped time by, so
            // picture and sound keep together. In the output, yuv420p needs an even width and
            // height, "-g 90" allows at most 3 seconds between key frames, and "-bitexact" leaves
            // out encoder details that would make equal clips differ.
            FFMpegArguments
                .FromFileInput(pictures, verifyExists: true, input => input.WithCustomArgument(
                    $"-nostdin -f rawvideo -pix_fmt rgba -s {Film.Width}x{Film.Height} -r {FramesPerSecond}"))
                .AddFileInput(sound, verifyExists: true, input =>
                    input.WithCustomArgument($"-f f32le -ac 1 -ar {Track.SampleRate}"))
                .OutputToFile(path, overwrite: true, output => output.WithCustomArgument(
                    "-c:v libx264 -preset slow -tune animation -crf 31 -g 90 -pix_fmt yuv420p "
                    + "-c:a aac -b:a 32k -bitexact"))
                .ProcessSynchronously();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The file is closed on return, so the frames are all on disk before ffmpeg opens it. At 600 x
    /// 400 x 4 bytes a frame takes 960,000 bytes, and the 270 frames about 259 MB.
    /// </summary>
    private static void WritePictures(string path, Film film)
    {
        using var file = File.Create(path);
        using var picture = new SKBitmap(Film.Width, Film.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        for (var frame = 0; frame < Film.Seconds * FramesPerSecond; frame++)
        {
            // The last frame is at 269 / 30, or 8.97 s, which stays below Film.Seconds as
            // Film.Draw requires.
            film.Draw(canvas, (float)frame / FramesPerSecond);
            file.Write(picture.GetPixelSpan());
        }
    }
}
