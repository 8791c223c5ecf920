/*
 * Provides the command that cuts the pictures of a plan file into map files, in one folder under
 * the current directory. Create turns expected reading, parsing and writing errors into a message
 * and exit code 1. Cut empties the folder, then runs the map script with a callback that saves
 * what it produces.
 */
using System.CommandLine;
using System.Text.Json;
using System.Xml;

namespace Tools;

/// <summary>Cuts a venue's floor plans into the tiles and the configuration of its 2D map.</summary>
internal static class TileCommand
{
    private const string OutputFolder = "exportedTiles";

    public static Command Create()
    {
        var plan = new Argument<FileInfo>("PLAN.json") { Description = "The floors' pictures and reference points." };
        var command = new Command("tile", $"Cut floor plans into map tiles, in the folder {OutputFolder}.") { plan };
        command.SetAction(arguments =>
        {
            var file = arguments.GetRequiredValue(plan);
            try
            {
                // The plan is read before Cut deletes anything, so an unreadable plan leaves
                // earlier output in place.
                return Cut(PlanFile.Read(file.FullName));
            }
            catch (Exception error) when (error
                is IOException or UnauthorizedAccessException or JsonException or XmlException or InvalidDataException)
            {
                Console.Error.WriteLine($"{file.Name}: {error.Message}");
                return 1;
            }
        });
        return command;
    }

    private static int Cut(List<MapData> floors)
    {
        var output = Directory.CreateDirectory(OutputFolder);
        Array.ForEach(output.GetFiles(), file => file.Delete());
        var config = new MapParserScript(floors, Console.WriteLine, Write).Run();

        // With 2 of 3 floors done, the files stay, but the summary goes to the error stream and
        // the exit code is 1.
        var isComplete = config.levels.Count == floors.Count;
        (isComplete ? Console.Out : Console.Error)
            .WriteLine($"{config.levels.Count} of {floors.Count} floors written to {output.FullName}");
        return isComplete ? 0 : 1;

        void Write(string name, byte[] bytes) => File.WriteAllBytes(Path.Combine(output.FullName, name), bytes);
    }
}
