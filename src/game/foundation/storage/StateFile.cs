namespace Game.Foundation;

/// <summary>A small record kept as JSON in the data folder, which the game can go on without.</summary>
public sealed record StateFile<T>(string Name) where T : class
{
    /// <summary>The record; null when the file is missing or damaged.</summary>
    public T? Read() => Platform.Current.DataFolder.TryReadJson<T>(Name);

    /// <summary>Replaces the record; a failure is only logged.</summary>
    public void Write(T state) => Platform.Current.DataFolder.TryWriteText(Name, Json.Write(state));

    /// <summary>Removes the file; a failure is only logged.</summary>
    public void Delete() => Platform.Current.DataFolder.TryDelete(Name);
}
