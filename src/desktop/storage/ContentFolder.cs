/*
 * Walks up from the program's own folder until a content folder holding the settings file turns
 * up, so the nearest one wins, and reads the settings from there.
 */
namespace Desktop.Storage;

/// <summary>Finds the game's content: beside the program, or else in the checkout that it was built in.</summary>
public static class ContentFolder
{
    private const string Name = "content";

    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Name, Settings.FileName)))
            {
                return Path.Combine(folder.FullName, Name);
            }
        }

        throw new ContentException($"There is no {Name} folder at or above {AppContext.BaseDirectory}.");
    }

    public static Settings ReadSettings()
    {
        var path = Path.Combine(Locate(), Settings.FileName);
        try
        {
            return new Settings(File.ReadAllText(path));
        }
        catch (System.Text.Json.JsonException error)
        {
            // The parser's message does not name the file, so the path is put in front. Errors in
            // reading the file pass through unchanged.
            throw new ContentException($"{path}: {error.Message}", error);
        }
    }
}
