using System.Text.Json;

namespace Game.Foundation;

/// <summary>Keeps objects in the data folder, as data only. Failures are logged and never raised.</summary>
public static class LocalStorage
{
    private static IDataFolder Folder => Platform.Current.DataFolder;

    public static void Save(object data, string filePath)
    {
        try
        {
            Folder.WriteText(filePath, Json.Write(new Envelope<object> { type = NameOf(data.GetType()), data = data }));
        }
        catch (Exception error)
        {
            Log.Info($"Failed to Save: {filePath} {error.Message}");
        }
    }

    /// <summary>The stored object; null when the file is missing or damaged, or holds another type.</summary>
    public static T? Load<T>(string filePath) where T : class
    {
        try
        {
            return Exists(filePath) ? Unwrap(Json.Parse<Envelope<T>>(Folder.ReadText(filePath))) : null;
        }
        catch (Exception error)
        {
            Log.Info($"Failed to Load: {filePath} {error.Message}");
            return null;
        }
    }

    public static bool Exists(string filePath) => new MarkerFile(filePath).Exists;

    private static T? Unwrap<T>(Envelope<T> stored) where T : class => stored.type == NameOf(typeof(T))
        ? stored.data
        : throw new JsonException($"It holds a {stored.type}");

    private static string NameOf(Type type) => type.ToString();

    /// <summary>The file's content; its type name is only compared, and never decides what is created.</summary>
    private sealed class Envelope<T> where T : class
    {
        public string type = "";
        public T? data;
    }
}
