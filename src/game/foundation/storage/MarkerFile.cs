namespace Game.Foundation;

/// <summary>A file in the data folder whose presence records that something has happened once.</summary>
public sealed record MarkerFile(string Name)
{
    public bool Exists => Platform.Current.DataFolder.Exists(Name);

    /// <summary>Writes the marker unless it is there; a failure is only logged.</summary>
    public void Set()
    {
        if (!Exists)
        {
            Platform.Current.DataFolder.TryWriteText(Name, "true");
        }
    }

    /// <summary>Removes the marker; a failure is only logged.</summary>
    public void Delete() => Platform.Current.DataFolder.TryDelete(Name);
}
