using System.Text;
using System.Text.Json;

namespace Engine.Services;

/// <summary>Reads and writes the data folder's files as UTF-8 text.</summary>
public static class DataFolderExtensions
{
    private static readonly RunLocal<Refusals> Refused = new(() => new());

    public static string ReadText(this IDataFolder folder, string name) =>
        Encoding.UTF8.GetString(folder.ReadBytes(name));

    public static void WriteText(this IDataFolder folder, string name, string text) =>
        folder.WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? TryReadText(this IDataFolder folder, string name)
    {
        try
        {
            return folder.Exists(name) ? folder.ReadText(name) : null;
        }
        catch (IOException error)
        {
            Log.Warning($"Could not read {name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes a file that the game can go on without: a failure is only logged.</summary>
    public static bool TryWriteText(this IDataFolder folder, string name, string text)
    {
        try
        {
            folder.WriteText(name, text);
            return true;
        }
        catch (IOException error)
        {
            NoteRefusal($"Could not write {name}", error);
            return false;
        }
    }

    /// <summary>Deletes a file that does no harm if it stays: a failure is only logged.</summary>
    public static void TryDelete(this IDataFolder folder, string name)
    {
        try
        {
            folder.Delete(name);
        }
        catch (IOException error)
        {
            NoteRefusal($"Could not delete {name}", error);
        }
    }

    /// <summary>
    /// Hears once in a run that the data folder refused to write or delete one of the files above: at once if it
    /// already has, else at the first refusal. It hears what failed, without the system's words, which name places
    /// on the disk.
    /// </summary>
    public static void WhenRefused(Action<string> listener)
    {
        var refusals = Refused.Value;
        if (refusals.First is { } first)
        {
            listener(first);
        }
        else
        {
            refusals.Listener = listener;
        }
    }

    /// <summary>The record in a JSON file, or null when the file is missing, is damaged or holds another.</summary>
    public static T? TryReadJson<T>(this IDataFolder folder, string name)
        where T : class
    {
        try
        {
            return folder.TryReadText(name) is { } text ? Json.ParseIfAlike<T>(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A folder that refuses once mostly refuses every time, so only the first refusal is an error.</summary>
    private static void NoteRefusal(string what, IOException error)
    {
        var refusals = Refused.Value;
        if (refusals.First is not null)
        {
            Log.Info($"{what}: {error.Message}");
            return;
        }

        refusals.First = what;
        Log.Error($"{what}: {error.Message}");
        refusals.Listener?.Invoke(what);
        refusals.Listener = null;
    }

    private sealed class Refusals
    {
        public string? First { get; set; }

        public Action<string>? Listener { get; set; }
    }
}
