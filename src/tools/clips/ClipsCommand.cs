using System.CommandLine;
using Desktop.Storage;

namespace Tools;

/// <summary>Films the built-in experiences' video clips into the content folder.</summary>
internal static class ClipsCommand
{
    public static Command Create()
    {
        var command = new Command("clips", "Regenerate the video clips (needs ffmpeg).");
        command.SetAction(_ =>
        {
            // The pictures take their colours from a run's palette.
            using var run = new Tests.Host.TestHost();
            foreach (var film in Films.All())
            {
                var path = Path.Combine(ContentFolder.Locate(), "videos", $"{film.Name}.mp4");
                Mp4File.Write(path, film);
                Console.WriteLine($"videos/{film.Name}.mp4: {Film.Seconds} s, {new FileInfo(path).Length / 1024} KB");
            }
        });
        return command;
    }
}
