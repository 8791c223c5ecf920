/*
 * Provides the command that renders the effects and the music, writes each track as an Ogg file
 * under the content folder and prints its length and size.
 */
using System.CommandLine;
using Desktop.Storage;

namespace Tools;

/// <summary>Synthesises the game's sound effects and music into the content folder.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Regenerate the sound effects and the music (needs ffmpeg).");
        command.SetAction(_ =>
        {
            var tracks = SoundEffects.All().Select(effect => ($"sounds/{effect.Name}", effect.Track));
            // The names hold a subfolder, and the music is composed before the first file is
            // written.
            foreach (var (name, track) in tracks.Append(("music/music", MusicLoop.Compose())))
            {
                var path = Path.Combine(ContentFolder.Locate(), $"{name}.ogg");
                OggFile.Write(path, track.Samples);
                Console.WriteLine($"{name}.ogg: {track.Seconds:0.0} s, {new FileInfo(path).Length / 1024} KB");
            }
        });
        return command;
    }
}
